namespace Pelorin.Game;

/// <summary>Boosters used during a level. The values are part of the saved keys.</summary>
public enum PropsSkillType
{
    /// <summary>The hammer.</summary>
    PropsSkill_0 = 0,

    /// <summary>The column brush.</summary>
    PropsSkill_1 = 1,

    /// <summary>The row brush.</summary>
    PropsSkill_2 = 2,

    /// <summary>The shuffle.</summary>
    PropsSkill_3 = 12,
}

/// <summary>Boosters chosen before a level and placed at its start. The values are part of the saved keys.</summary>
public enum PlayPropsSkillType
{
    /// <summary>A bomb.</summary>
    PlayPropsSkill_0 = 0,

    /// <summary>A row or column rocket.</summary>
    PlayPropsSkill_1 = 1,

    /// <summary>A colour bomb.</summary>
    PlayPropsSkill_2 = 2,
}
