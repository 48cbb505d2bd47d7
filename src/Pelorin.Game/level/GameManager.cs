namespace Pelorin.Game;

/// <summary>Runs one level from its boot to its result.</summary>
public sealed partial class GameManager : Component
{
    const string LossesInARowKey = "losegame";
    const double ChainBreakMilliseconds = 500;

    public static GameManager instance = null!;

    public static GameEndState gameEndState = GameEndState.Exit;
    public static GameEndData gameEndData;

    /// <summary>The level was entered with the crowns of a win streak.</summary>
    public static bool playCrown;

    /// <summary>The start popup took a life for the level being entered; free starts take none.</summary>
    public static bool startTookALife;

    /// <summary>
    /// A booked move is in its end-of-move step. A board that cannot be reshuffled leaves it set, having lost the level.
    /// </summary>
    public bool wait;

    /// <summary>A special piece is going off.</summary>
    public bool skillPlayIng;

    public bool shufflePlayIng;

    /// <summary>The level is booting, or its moves are spent.</summary>
    public bool gamePaused;

    /// <summary>The level's excavators.</summary>
    public readonly List<Obj_WJJ> allwjj = [];

    /// <summary>The level's lamps.</summary>
    public readonly List<obj_deng> alldeng = [];

    /// <summary>A chain of jars broke a link a moment ago, and may not have finished.</summary>
    public static bool ChainIsBreaking => Ulti.gethaomiao() - Hud.nttime < ChainBreakMilliseconds;

    /// <summary>Nothing on the board is moving, marked, flying or about to fall.</summary>
    public bool BoardIsStill
    {
        get
        {
            if (skillPlayIng || shufflePlayIng || Hud.wjjing || ChainIsBreaking) return false;
            if (DropManager.instance.IsSettling || RemoveManager.instance.RemoveDesCountPool > 0) return false;
            return !SpecialsFly && AllPiecesRest();
        }
    }

    /// <summary>A plane is in the air, or a colour bomb is going off.</summary>
    static bool SpecialsFly => SkillManager.insance.AnyPlaneFlies || SkillManager.insance.isCCSillIng;

    static GameUI Hud => GameUI.instance;

    /// <summary>How many levels in a row the player has lost.</summary>
    public static int losegameCount() => Prefs.GetInt(LossesInARowKey);

    public static void LoseGame()
    {
        UserData.DB_ZynCrownNumber = 0;
        playCrown = false;
        Prefs.SetInt(LossesInARowKey, losegameCount() + 1);
    }

    public static void winclearLose() => Prefs.SetInt(LossesInARowKey, 0);

    public void ShakeCamera() => CameraMotion.Shake();

    protected override void Awake() => instance = this;

    /// <summary>Waits for the planes to land and the colour bombs to end, and, if asked, for their after-time.</summary>
    internal static IEnumerator<Wait> WhileSpecialsFly(bool afterTime = false)
    {
        var specials = SkillManager.insance;
        while (specials.AnyPlaneFlies) yield return Wait.Seconds(0.1f);
        while (specials.isCCSillIng) yield return Wait.Seconds(0.3f);
        while (afterTime && specials.loseCSkill) yield return Wait.Seconds(0.3f);
    }

    internal static bool AllPiecesRest(bool plainOnly = false)
    {
        foreach (var piece in Board.Pieces)
            if (!piece.IsAtRest && (!plainOnly || IsPlain(piece))) return false;
        return true;
    }

    static bool IsPlain(Obj piece) => piece.data is { HasColour: true, IsSpecial: false };
}
