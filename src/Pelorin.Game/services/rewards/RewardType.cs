namespace Pelorin.Game;

/// <summary>The reward codes of tables and reward lists.</summary>
public enum RewardType
{
    /// <summary>Coins.</summary>
    Reward00,

    /// <summary>Hammers.</summary>
    Reward01,

    /// <summary>Column brushes.</summary>
    Reward02,

    /// <summary>Row brushes.</summary>
    Reward03,

    /// <summary>Bombs to start a level with.</summary>
    Reward04,

    /// <summary>Rockets to start a level with.</summary>
    Reward05,

    /// <summary>Colour bombs to start a level with.</summary>
    Reward06,

    /// <summary>Lives.</summary>
    Reward07,

    /// <summary>Half hours of unlimited lives.</summary>
    Reward08,

    /// <summary>Hours of unlimited lives.</summary>
    Reward09,

    /// <summary>Minutes in which every level starts with a bomb.</summary>
    TimeSkill10,

    /// <summary>Minutes in which every level starts with a rocket.</summary>
    TimeSkill11,

    /// <summary>Minutes in which every level starts with a colour bomb.</summary>
    TimeSkill12,

    /// <summary>Shuffles.</summary>
    Reward044,
}
