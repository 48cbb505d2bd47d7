namespace Pelorin.Game;

/// <summary>The ways of drawing a new piece's colour.</summary>
static class ColourDraw
{
    /// <summary>One of the level's colours, by their weights.</summary>
    public static string getRandKey(LevelManager level) => DrawByWeight(level.gemSpawnChance) ?? Keys.Red;

    /// <summary>One of the level's colours, all equally likely; none when the level has none.</summary>
    public static string geteasyRandKey(LevelManager level) => ShuffledColours(level) is [var first, ..] ? first : RefillPlan.NoPiece;

    /// <summary>Whether the next piece takes its colour without regard to matches.</summary>
    public static bool getcrush3(LevelManager level) => Ulti.RandomInt(0, 100) < level.crush3;

    /// <summary>
    /// A colour that makes no match with the pieces already on the board if there is one, else any; none when the
    /// level has no colours.
    /// </summary>
    public static string getKeyNoCrush(LevelManager level, Cell cell)
    {
        var colours = ShuffledColours(level);
        foreach (var colour in colours)
            if (!Shapes.AnyIsAll(Shapes.RefillMatches, cell, colour, GetDropTmpKey)) return colour;
        return colours is [.., var last] ? last : RefillPlan.NoPiece;
    }

    /// <summary>The key of one of the choices, each as likely as its weight; null when all weigh 0.</summary>
    public static string? DrawByWeight(List<LevelManager.LevelObject> choices)
    {
        var drawn = Dice.Range(0, choices.Sum(choice => choice.value));
        foreach (var choice in choices)
            if ((drawn -= choice.value) < 0) return choice.key;
        return null;
    }

    static string? GetDropTmpKey(Cell cell) => Board.Pieces[cell]?.data.key;

    static string[] ShuffledColours(LevelManager level)
    {
        string[] colours = [.. level.gemSpawnChance.Select(colour => colour.key)];
        Ulti.Shuffle(colours);
        return colours;
    }
}
