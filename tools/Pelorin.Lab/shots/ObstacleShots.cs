using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>Every obstacle in every stage, on boards of the largest size, where cells are smallest.</summary>
static class ObstacleShots
{
    const int Rows = 11, Columns = 9;
    const float HitInterval = 0.15f;

    /// <summary>The pieces to compare with. The colour bomb among them keeps the board from being reshuffled.</summary>
    const string BottomRow = "G A B C D E NNG2 NNG1 TGH1";

    [Shot("obstacles-stacks")]
    static void Stacks(Studio studio) => Stages(studio, "NPANZI:99 NBQL:99", ("NPANZI", 11), ("NBQL", 7));

    [Shot("obstacles-blocks")]
    static void Blocks(Studio studio) =>
        Stages(studio, "NTM:9 NCX:9 TGH1:9", ("CM", 9), ("NTM", 3), ("NCX", 4), ("NTGH", 4));

    [Shot("obstacles-slots")]
    static void Slots(Studio studio) =>
        Stages(studio, "NBP:99 NYS:99 NNW:9", ("NBP", 8), ("NYS:ABCD", 4), ("NYS:EEAC", 1), ("NNW", 5));

    [Shot("obstacles-lamps")]
    static void Lamps(Studio studio) => Stages(studio, "NCD1:99", ("NCD1", 9));

    [Shot("obstacles-small")]
    static void Small(Studio studio)
    {
        Stages(
            studio, "NNT:9 NE:9 NNG:9 NGT:9",
            ("NNT", 4), ("NE", 1), ("NGT", 1), ("NNG", 3), ("NNT2", 4), ("NFEID", 1), ("NHDJ1", 1), ("NYC", 3),
            ("MQ", 4), ("NHDJ2", 1), ("NMAOZI", 1), ("NMAOZI", 3), ("NBZ", 2), ("NBZ2", 2), ("NE", 1),
            ("NCD2", 1), ("NCD3", 1), ("NCD4", 1), ("NMAOZI", 1));
        Board.Pieces[Rows - 3, 5]!._obj_maozi!.closemz();
        Board.Pieces[Rows - 4, 4]!.objscr!.closestate();

        // A full hat looks so only while it throws its volley.
        var full = Board.Pieces[Rows - 4, 8]!._obj_maozi!;
        full.ngimg.Sprite = full.splist[^2];
    }

    [Shot("obstacles-lines")]
    static void Lines(Studio studio) => Open(studio, "NDJ1:3 NXDJ1:3 NHDJ1:3 NFEID:3", $"""
        NDJ0     .          .         .    .  .        .     .     .
        NDJ1     .          NXDJ4     NXDJ0 NXDJ0 .    NDJ0  NDJ3  .
        NDJ4     NDJ0       NDJ0      NDJ0 .  NXDJ0    NXDJ0 NXDJ0 NXDJ3
        .        .          .         .    .  .        .     NDJ2  NXDJ2
        .        .          .         .    .  NWJJA4   +     NDJ0  NXDJ0
        .        .          .         .    .  NWJJB3:7 +     NDJ0  .
        NWJJC1:5 NWJJD2:120 NWJJE1:48 .    .  .        .     .     .
        +        +          +         .    .  .        .     .     .
        {BottomRow}
        """).RunFor(1);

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

    /// <summary>Lays out so many copies of each element, and hits each copy once more than the one before it.</summary>
    static void Stages(Studio studio, string goals, params (string Token, int Copies)[] elements)
    {
        string?[,] grid = new string?[Rows, Columns];
        List<(Cell Cell, int Hits)> copies = [];
        foreach (var (token, count) in elements)
            for (int hits = 0; hits < count; hits++) copies.Add((Place(grid, token), hits));

        var rows = Enumerable.Range(1, Rows - 1).Reverse()
            .Select(row => Enumerable.Range(0, Columns).Select(col => grid[row, col] ?? TokenGrid.Wall))
            .Select(tokens => string.Join(' ', tokens));
        var game = Open(studio, goals, string.Join('\n', rows.Append(BottomRow)));
        foreach (var (cell, hits) in copies)
            for (int i = 0; i < hits; i++)
            {
                Hit(Board.Pieces[cell]!);
                game.RunFor(HitInterval);
            }

        game.RunFor(3);
    }

    /// <summary>
    /// Writes an element into the first place from the top left where it fits, and answers its top-left cell.
    /// </summary>
    static Cell Place(string?[,] grid, string token)
    {
        int span = Keys.SpanOf(token.Split(':')[0]);
        var anchor = (
            from row in Enumerable.Range(0, Rows).Reverse()
            from col in Enumerable.Range(0, Columns - span + 1)
            select new Cell(row, col)).First(cell => Covered(cell).All(part => grid[part.Row, part.Col] is null));
        foreach (var cell in Covered(anchor)) grid[cell.Row, cell.Col] = cell == anchor ? token : TokenGrid.Continued;
        return anchor;

        IEnumerable<Cell> Covered(Cell top) =>
            Enumerable.Range(0, span * span).Select(i => top.Offset(-i / span, i % span));
    }

    static Harness Open(Studio studio, string goals, string pieces) =>
        studio.Level($"goals: {goals}\n[pieces]\n{pieces}");
}
