using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>Every obstacle in every stage, on boards of the largest size, where cells are smallest.</summary>
static class ObstacleShots
{
    const int Rows = 11, Columns = 9;
    const float HitInterval = 0.15f;

    /// <summary>The pieces to compare with. The colour bomb among them keeps the board from being reshuffled.</summary>
    const string BottomRow = "G A B C D E NNG2 NNG1 TGH1";

    /// <summary>The copies of each family that the stage shots lay, one more hit on each: one a stage.</summary>
    static readonly (string Token, int Copies)[] StacksShown = [("NPANZI", 11), ("NBQL", 7)];

    static readonly (string Token, int Copies)[] BlocksShown = [("CM", 9), ("NTM", 3), ("NCX", 4), ("NTGH", 4)];

    static readonly (string Token, int Copies)[] SlotsShown =
        [("NBP", 8), ("NYS:ABCD", 4), ("NYS:EEAC", 1), ("NNW", 5)];

    static readonly (string Token, int Copies)[] LampsShown = [("NCD1", 9)];

    static readonly (string Token, int Copies)[] SmallShown =
    [
        ("NNT", 4), ("NE", 1), ("NGT", 1), ("NNG", 3), ("NNT2", 4), ("NFEID", 1), ("NHDJ1", 1), ("NYC", 3), ("MQ", 4),
        ("NHDJ2", 1), ("NMAOZI", 1), ("NMAOZI", 3), ("NBZ", 2), ("NBZ2", 2), ("NE", 1), ("NCD2", 1), ("NCD3", 1),
        ("NCD4", 1), ("NMAOZI", 1),
    ];

    /// <summary>Copies of an obstacle that no shot names: enough to see it take its first hits.</summary>
    const int NewCopies = 4;

    [Shot("obstacles-stacks")]
    static void Stacks(Studio studio) => Stages(studio, "NPANZI:99 NBQL:99", StacksShown);

    [Shot("obstacles-blocks")]
    static void Blocks(Studio studio) => Stages(studio, "NTM:9 NCX:9 TGH1:9", BlocksShown);

    [Shot("obstacles-slots")]
    static void Slots(Studio studio) => Stages(studio, "NBP:99 NYS:99 NNW:9", SlotsShown);

    [Shot("obstacles-lamps")]
    static void Lamps(Studio studio) => Stages(studio, "NCD1:99", LampsShown);

    /// <summary>The one-cell obstacles, and every obstacle of the table that no other shot names.</summary>
    [Shot("obstacles-small")]
    static void Small(Studio studio)
    {
        var copies = Stages(studio, "NNT:9 NE:9 NNG:9 NGT:9", [.. SmallShown, .. studio.Read(Unshown)]);
        List<Obj> Pieces(string key) =>
            [.. copies.Where(copy => copy.Token == key).Select(copy => Board.Pieces[copy.Cell]!)];
        var hats = Pieces(Keys.HatCharger);
        hats[0]._obj_maozi!.closemz();
        Pieces(Keys.LetterBox)[^1].objscr!.closestate();

        // A full hat looks so only while it throws its volley.
        var full = hats[^1]._obj_maozi!;
        full.ngimg.Sprite = full.splist[^2];
    }

    /// <summary>The obstacles of the piece table that no shot lays out, each with a few copies.</summary>
    static IEnumerable<(string Token, int Copies)> Unshown()
    {
        var shown = new[] { StacksShown, BlocksShown, SlotsShown, LampsShown, SmallShown }
            .SelectMany(shot => shot).Select(shown => shown.Token.Split(':')[0]).ToHashSet();
        return TableKeys()
            .Where(key => MyResources.ObstacleTemplate(key) is not null && !shown.Contains(key))
            .Where(key => !Keys.IsEel(key) && !Keys.IsArmouredEel(key) && !Keys.IsExcavator(key))
            .Select(key => (key, NewCopies))
            .ToList();
    }

    [Shot("obstacles-lines")]
    static void Lines(Studio studio)
    {
        var (goals, pieces) = studio.Read(LinesLevel);
        Open(studio, goals, pieces).RunFor(1);
    }

    /// <summary>The goals and the pieces of the lines shot: each eel of the table facing each of its ways, and each
    /// excavator, with a few counts.</summary>
    static (string Goals, string Pieces) LinesLevel()
    {
        var heads = TableKeys().Where(key => Keys.BodyOf(key) is not null).ToList();
        var board = new ShotBoard(Columns);
        foreach (var head in heads) board.Place(Eel(head));
        int[] counts = [1, 5, 48, 120];
        foreach (var (key, index) in TableKeys().Where(Keys.IsExcavator).Select((key, index) => (key, index)))
            board.PlaceLarge($"{key}:{counts[index % counts.Length]}", PieceCells.SizeOf(key));

        if (board.Rows > Rows - 1) throw new InvalidOperationException($"the lines fill more than {Rows - 1} rows");
        var goals = heads.Select(head => PieceKind.Of(head).GoalKey).Distinct().Select(goal => $"{goal}:3");
        return (string.Join(' ', goals), board.Text(TokenGrid.Blank, Rows - 1) + "\n" + BottomRow);
    }

    /// <summary>How many bodies the eels of the lines shot have.</summary>
    const int EelBodies = 2;

    /// <summary>An eel's head with its bodies ahead of it, moved so that no cell lies above or left of the first.</summary>
    static List<(int Down, int Right, string Token)> Eel(string head)
    {
        var step = Facing.OfKey(head).Step;
        var cells = Enumerable.Range(0, EelBodies + 1)
            .Select(k => (Down: -step.Row * k, Right: step.Col * k, Token: k == 0 ? head : Keys.BodyOf(head)!))
            .ToList();
        var (top, left) = (cells.Min(cell => cell.Down), cells.Min(cell => cell.Right));
        return [.. cells.Select(cell => (cell.Down - top, cell.Right - left, cell.Token))];
    }

    static IEnumerable<string> TableKeys() => DataGameObj.Instance.dDataObj.Keys;

    [Shot("obstacles-breaking")]
    static void Breaking(Studio studio)
    {
        var game = Open(studio, "NPANZI:99 NE:9 NHDJ1:9 NYS:9", $"""
            .        . .      . .   . .     .    .
            NTGH     + NYS    + NNW + NE    MQ   NMAOZI
            +        + +      + +   + NHDJ1 NGT  NYC
            NPANZI   + NBP    + NCX + NDJ4  NDJ0 NDJ0
            +        + +      + +   + NNT   NNT  NNT
            NWJJE4:1 + NMBMAX . .   . .     .    .
            {BottomRow}
            """);
        game.RunFor(1);
        ObjGeneration.instance.WJJfly(Keys.Pink, (0, 5));
        var struck = Board.Pieces.ToList().FindAll(piece => piece.Obstacle is not (null or Obj_WJJ));
        GameManager.instance.Run(KeepHitting(struck));
        studio.Strip(game, frames: 16, secondsApart: 0.25f, area: new Rect(new(60, 380), new(1020, 1780)));
    }

    static IEnumerator<Wait> KeepHitting(List<Obj> pieces)
    {
        for (int round = 0; round < 8; round++)
        {
            foreach (var piece in pieces.Where(piece => piece is { IsOnBoard: true, Obstacle: not null })) Hit(piece);
            yield return Wait.Seconds(2 * HitInterval);
        }
    }

    static void Hit(Obj piece) =>
        SkillManager.insance.RemoveObj(piece, null, SkillType.X_SKILL, RemoveManager.NoSkillId);

    /// <summary>
    /// Lays out so many copies of each element, and hits each copy once more than the one before it. Answers where
    /// each copy stands.
    /// </summary>
    static List<(string Token, Cell Cell, int Hits)> Stages(
        Studio studio, string goals, IEnumerable<(string Token, int Copies)> elements)
    {
        var board = new ShotBoard(Columns);
        List<(string Token, Cell Cell, int Hits)> copies = [];
        foreach (var (token, count) in elements)
            for (int hits = 0; hits < count; hits++)
            {
                var (line, column) = board.PlaceLarge(token, Keys.SizeOf(token.Split(':')[0]));
                copies.Add((token.Split(':')[0], new Cell(Rows - 1 - line, column), hits));
            }

        if (board.Rows > Rows - 1) throw new InvalidOperationException($"the obstacles fill more than {Rows - 1} rows");
        var game = Open(studio, goals, board.Text(TokenGrid.Wall, Rows - 1) + "\n" + BottomRow);
        foreach (var (_, cell, hits) in copies)
            for (int i = 0; i < hits; i++)
            {
                Hit(Board.Pieces[cell]!);
                game.RunFor(HitInterval);
            }

        game.RunFor(3);
        return copies;
    }

    static Harness Open(Studio studio, string goals, string pieces) =>
        studio.Level($"goals: {goals}\n[pieces]\n{pieces}");
}
