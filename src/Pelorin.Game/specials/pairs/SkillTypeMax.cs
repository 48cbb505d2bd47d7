namespace Pelorin.Game;

/// <summary>What two special pieces do when they are swapped together.</summary>
public enum SkillTypeMax
{
    /// <summary>No pair: one of the pieces is not special.</summary>
    None = 0,

    /// <summary>Two colour bombs clear the board.</summary>
    C2Max = 2,

    /// <summary>A colour bomb turns a whole colour into its partner's kind.</summary>
    C3Skill = 3,

    /// <summary>Two rockets clear a row and a column.</summary>
    H_V_HV4 = 4,

    /// <summary>A rocket and a bomb clear three rows and three columns.</summary>
    HL_VL5 = 5,

    /// <summary>Two bombs clear up to 9x9.</summary>
    HL_VL6 = 6,

    /// <summary>Two planes become three.</summary>
    XX7 = 7,

    /// <summary>A plane carries a bomb.</summary>
    XT8 = 8,

    /// <summary>A plane carries a row rocket.</summary>
    XH9 = 9,

    /// <summary>A plane carries a column rocket.</summary>
    XV10 = 10,
}
