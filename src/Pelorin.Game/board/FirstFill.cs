namespace Pelorin.Game;

/// <summary>The pieces that a level starts with: no random one is part of a match.</summary>
sealed class FirstFill(ObjGeneration board, Refill refill, LevelManager level)
{
    /// <summary>How often a cell's colour is drawn, and the whole board tried, before giving up.</summary>
    const int FillTries = 1001;

    /// <summary>In place of a fixed colour: the cell starts without a piece.</summary>
    const string StartsEmpty = "G";

    /// <summary>The keys chosen so far; null where there is none.</summary>
    string?[,] _ObjArray = new string?[0, 0];

    /// <summary>Fills the board so that no random piece is part of a match.</summary>
    /// <exception cref="BrokenLevelException">The level has too few colours for that.</exception>
    public void Init()
    {
        for (var attempt = 1; !ChooseKeys(); attempt++)
            if (attempt == FillTries)
                throw new BrokenLevelException(level.iLev, "its board cannot be filled");

        board.objArray = new();
        refill.Reset();
        foreach (var cell in Board.Cells)
            if (_ObjArray[cell.Row, cell.Col] is { } key) board.MakePiece(cell, key, SpecialAskedFor(cell));

        // An eel can find its body only once all of it is there.
        foreach (var piece in board.objArray)
        {
            piece._Obj_DJ?.InitSetKey();
            piece._Obj_XDJ?.InitSetKey();
        }
    }

    bool ChooseKeys()
    {
        _ObjArray = new string?[Board.Height, Board.Width];
        foreach (var cell in Board.Cells.Where(StartsWithPiece))
        {
            var key = LevelManager.GetObjKey_0(cell);
            if (key == Keys.RandomColour) key = LevelManager.GetObjKey_3(cell);
            if (key == Keys.RandomColour) key = RandomCandy(cell);
            if (key is null) return false;
            _ObjArray[cell.Row, cell.Col] = key;
        }

        return true;
    }

    static bool StartsWithPiece(Cell cell) =>
        Board.Floor[cell] is { } tile
        && (tile.floor.Key != Keys.EmptyFloor || LevelManager.GetObjKey_0(cell) != Keys.RandomColour)
        && LevelManager.GetObjKey_3(cell) != StartsEmpty;

    /// <summary>Only a colour can be special: other elements use the same field for a number of their own.</summary>
    static SkillType SpecialAskedFor(Cell cell)
    {
        var (key, id) = (LevelManager.GetObjKey_0(cell), LevelManager.GetObjKey_2(cell));
        return Keys.IsColour(key) && id != "@" ? LevelManager.GetCreateSkillTypeForID(id.ToInt()) : SkillType.None;
    }

    /// <summary>A colour that completes neither a line nor a square at the cell, or null if none was drawn.</summary>
    string? RandomCandy(Cell cell)
    {
        for (var draw = 0; draw < FillTries; draw++)
        {
            var colour = ColourDraw.getRandKey(level);
            if (!Shapes.AnyIsAll(Shapes.FillMatches, cell, colour, GetMapKey)) return colour;
        }

        return null;
    }

    /// <summary>The key chosen for a cell, or else the level's own.</summary>
    string? GetMapKey(Cell cell) =>
        cell.IsOnBoard ? PlainColour(_ObjArray[cell.Row, cell.Col] ?? LevelManager.GetObjKey_0(cell)) : null;

    /// <summary>A colour written with the ending "_B" counts as that colour when lines are looked for.</summary>
    static string PlainColour(string key) => key is [>= 'A' and <= 'F', '_', 'B'] ? key[..1] : key;
}
