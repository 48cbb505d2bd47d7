namespace Pelorin.Game;

public enum ObjState
{
    /// <summary>At rest.</summary>
    None = 0,

    /// <summary>Being swapped, bouncing back or climbing.</summary>
    MoveIng = 1,

    /// <summary>Falling, or passing through a portal.</summary>
    Drop = 2,

    /// <summary>Marked for the next removal pass.</summary>
    ReMoveIng = 3,

    /// <summary>Claimed by a special piece's run: merging into one, or waiting to fire.</summary>
    WaitRemove = 4,

    /// <summary>Removed.</summary>
    RemoveOK = 6,
}

/// <summary>A kind of special piece, or of the hit that one deals.</summary>
public enum SkillType
{
    None = 0,

    /// <summary>The plane, from a 2x2 square.</summary>
    X_SKILL = 1,

    /// <summary>The row rocket, from four in a column.</summary>
    H_SKILL = 2,

    /// <summary>The column rocket, from four in a row.</summary>
    V_SKILL = 3,

    /// <summary>The bomb, from lines that meet in a corner.</summary>
    L_SKILL = 4,

    /// <summary>The bomb, from lines that cross.</summary>
    T_SKILL = 5,

    /// <summary>The colour bomb, from five in a line.</summary>
    C_SKILL = 6,

    /// <summary>No piece: the refill's draw of a free pattern.</summary>
    S_SKILL = 7,

    /// <summary>The hits of two colour bombs swapped together.</summary>
    CC_SKILL = 8,

    /// <summary>The hits of an excavator's shot.</summary>
    WJJ_SKILL = 9,
}

/// <summary>What a level asks of the player. Kinds 1 to 8 have one goal, the others a list.</summary>
public enum LevelsType
{
    /// <summary>Spread the ink.</summary>
    _1 = 1,

    /// <summary>Free the collectables from the ice.</summary>
    _2,

    /// <summary>Free the berries from their covers.</summary>
    _3,

    /// <summary>Bring the diving fish to the bottom.</summary>
    _4,

    /// <summary>Open the anemones.</summary>
    _5,

    /// <summary>Pick the sea grapes.</summary>
    _6,

    /// <summary>Free the fish from their bubbles.</summary>
    _7,

    /// <summary>Break the barrels.</summary>
    _8,

    /// <summary>Collect the listed items.</summary>
    _9,

    /// <summary>Collect the listed items against the clock.</summary>
    _10,

    /// <summary>Collect as many coins as the moves allow.</summary>
    _11,
}
