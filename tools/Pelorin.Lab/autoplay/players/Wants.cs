namespace Pelorin.Lab;

/// <summary>What one hit on each kind of thing is worth to the goals. Clearing a plain piece is worth 1.</summary>
public sealed class Wants
{
    public const double Goal = 10;

    /// <summary>Something that no goal asks for, but that takes up room.</summary>
    public const double Obstacle = 4;

    /// <summary>Something that brings a goal nearer without counting for it.</summary>
    const double Means = 7;

    /// <summary>A piece of a colour that a goal, a lock or an excavator collects.</summary>
    const double WantedColour = 3.5;

    /// <summary>The share of a thing's worth that goes to whatever lies over it.</summary>
    const double UncoveringShare = 0.7;

    readonly HashSet<string> keys = [];

    public Wants()
    {
        foreach (var goal in GameUI.instance.newtargetObjList)
            if (goal.numberint > 0 || goal.key == Keys.Coin) keys.Add(goal.key);
        foreach (var cover in Board.Covers)
            if (cover.clearkey is { } colour) keys.Add(colour);
        foreach (var excavator in GameManager.instance.allwjj)
            if (excavator.Exists() && excavator.max > 0) keys.Add(excavator.mykey);
    }

    public bool Ink => Kind == LevelsType._1 || keys.Contains(Keys.Ink);

    static LevelsType Kind => LevelManager.levelsType;

    /// <summary>Whether a piece has to be brought to the bottom.</summary>
    public bool Sinks(Obj piece) => piece.data.key == Keys.DivingFish
        || (piece.data.key is Keys.Snail or Keys.Frog && keys.Contains(piece.data.key));

    public double OfCover(TopObj cover)
    {
        var (key, cell) = cover.top;
        if (key != Keys.Net && keys.Contains(key == Keys.DoubleCage ? Keys.Cage : key)) return Goal;
        if (Keys.IsCurtain(key)) return Means;
        var piece = Board.Pieces[cell];
        if (piece?.data.key == Keys.Berry) return Goal;
        return Math.Max(Obstacle, UncoveringShare * Math.Max(OfGround(cell), piece is null ? 0 : OfPiece(piece)));
    }

    public double OfGround(Cell cell) => Board.Ground[cell]?.down.Key switch
    {
        null or Keys.Ink => 0,
        var key when Keys.IsIce(key) => Board.Collectables.Has(cell) ? Goal : 0,
        var key => keys.Contains(key == Keys.ThickSeagrass ? Keys.Seagrass : key) ? Means : 0,
    };

    public double OfPiece(Obj piece)
    {
        var data = piece.data;
        if (data.IsSpecial) return 1;
        if (data.HasColour) return keys.Contains(data.clearkey) ? WantedColour : 1;
        if (IsSpent(piece)) return 0;
        if (keys.Contains(data.clearkey) || IsSingleGoal(data.key) || YieldsGoal(data.key)) return Goal;
        if (data.key is Keys.GiftBox or Keys.OpenGiftBox or Keys.MagicBall or Keys.BottleRack) return Means;
        return NeverLeaves(data.key) ? 0 : Math.Max(Obstacle, UncoveringShare * OfGround(data.pos));
    }

    /// <summary>Whether a match of a colour counts against the obstacle that it is beside.</summary>
    public static bool Yields(Obj obstacle, string colour) => obstacle.Obstacle switch
    {
        SlotBlocker slots => slots.dKey.Contains(colour),
        obj_deng lamps => lamps.mykey == colour,
        obj_blq stack => !stack.IsSealed,
        _ => ObjGeneration.checkmuban(colour, obstacle.data.key),
    };

    /// <summary>Another hit would do nothing, for now at least.</summary>
    static bool IsSpent(Obj piece) => piece.Obstacle is Obj_BZ { removestate: true } or Obj_HDJ { openstate: false };

    static bool NeverLeaves(string key) =>
        key is Keys.LetterBox or Keys.Nest or Keys.Sower or Keys.HatCharger or Keys.OpenClam or Keys.ShutClam;

    static bool IsSingleGoal(string key) => Kind switch
    {
        LevelsType._5 => Keys.IsAnemone(key),
        LevelsType._6 => key == Keys.GrapePlate,
        LevelsType._7 => key.StartsWith("YU", StringComparison.Ordinal),
        LevelsType._8 => key.StartsWith(Keys.LastBarrel, StringComparison.Ordinal),
        _ => false,
    };

    /// <summary>Whether an obstacle gives what a goal of another key asks for.</summary>
    bool YieldsGoal(string key) => key switch
    {
        Keys.HatStand => keys.Contains(Keys.Hat),
        Keys.SnailJar => keys.Contains(Keys.Snail),
        Keys.Planter or Keys.Sower => keys.Contains(Keys.Seagrass),
        Keys.HatCharger => keys.Contains(Keys.Pink),
        Keys.SeedPod or Keys.OpenSeedPod => keys.Contains(Keys.SeaFlowers),
        Keys.EelBody => keys.Contains(Keys.Eel),
        Keys.ArmouredEelBody => keys.Contains(Keys.ArmouredEel),
        _ => Ink && Keys.IsInkPot(key),
    };
}
