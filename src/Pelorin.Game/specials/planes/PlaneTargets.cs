namespace Pelorin.Game;

/// <summary>
/// How a plane chooses its target. Every element has a place in an order of urgency, and the lowest goes first.
/// </summary>
public static class PlaneTargets
{
    /// <summary>The place of an element that no table knows. Nothing beyond it is ever chosen.</summary>
    const int LastOrderIndex = 10000;

    /// <summary>The place of the pink pieces on a level where hats make them.</summary>
    const int HatColourOrderIndex = 80;

    const int HatColourType = 4;

    /// <summary>The layers of a whole chained jar. Each one that it has lost makes it more urgent.</summary>
    const int ChainedJarLayers = 4;

    /// <summary>Chooses one of the most urgent cells that no other plane is heading for, and reserves it.</summary>
    public static Cell? Choose(TargetParts parts)
    {
        var skills = parts.Specials;
        var wanted = WantedKeys(parts);
        var urgent = new UrgentCells();
        foreach (var cell in Board.Cells)
            if (!skills.CheckFindX(cell)) OfferFrom(cell, wanted, parts, urgent);
        if (urgent.Cells.Count == 0) return null;

        var target = Ulti.UpsetArr(urgent.Cells)[0];
        skills.AddFindX(target);
        return target;
    }

    /// <summary>
    /// The keys that the level still wants: for its goals, hats, locks and excavators, once for each.
    /// </summary>
    public static List<string> WantedKeys(TargetParts parts)
    {
        const int LockColourIndex = 5;
        var level = parts.Level;
        var openGoals = parts.Hud.newtargetObjList.Where(goal => goal.numberint > 0);
        List<string> keys = [.. openGoals.Select(goal => goal.key)];
        if (level.isNMAOZI && level.iAddcolorZ > 0) keys.Add(Keys.HatCharger);
        if (level.isSuo)
        {
            var locks = Board.Covers.ToList().Select(cover => cover.top.Key).Where(Keys.IsColourLock);
            keys.AddRange(locks.Select(key => key.Substring(LockColourIndex, 1)));
        }
        keys.AddRange(parts.Game.allwjj.Where(digger => digger.max > 0).Select(digger => digger.mykey));
        return keys;
    }

    /// <summary>Whether the piece is a grouped box that is already breaking.</summary>
    public static bool IsBreakingGroupedBox(Obj? bz) =>
        bz is { _Obj_BZ.removestate: true } or { _Obj_BZ2.removestate: true };

    /// <summary>Whether planes are already on their way for every hit that this box of four colours needs.</summary>
    public static bool AllColourBoxHitsOnTheirWay(Obj obj) =>
        obj.data.key == Keys.ColourBox && ColourBoxAt(obj.data.pos)?.CheckFind() == true;

    /// <summary>The box that a cell is part of, which the piece in its top-left cell carries.</summary>
    internal static Obj_YS? ColourBoxAt(Cell cell) => BlastAreas.PiecesIn([cell, cell.Left, cell.Up.Left, cell.Up])
        .Select(piece => piece._Obj_YS).FirstOrDefault(box => box is not null);

    /// <summary>Cages, jelly and foam are worth hitting; any other cover only gets in the way.</summary>
    internal static bool HasBlockingCover(Cell cell) =>
        Board.Covers[cell] is { top.Key: not (Keys.Cage or Keys.DoubleCage or Keys.Jelly or Keys.Foam) };

    // Each layer has its own table: "B" is both a net and a starfish.
    static int OrderOf(TopObj cover) => CoverKind.Of(cover.top.Key).PlaneOrder;

    static int OrderOf(DownObj ground) => GroundKind.Of(ground.down.Key).PlaneOrder;

    static int OrderOf(Obj piece) =>
        DataGameObj.Instance.Has(piece.data.key) ? PieceKind.Of(piece.data.key).PlaneOrder : LastOrderIndex;

    /// <summary>Offers the targets that the things in one cell propose.</summary>
    static void OfferFrom(Cell cell, List<string> wanted, TargetParts parts, UrgentCells urgent)
    {
        var piece = Board.Pieces[cell];
        if (IsBreakingGroupedBox(piece)) return;
        if (Board.Covers[cell] is { top.Key: var key } cover)
        {
            if (!Keys.IsLocked(key) || Keys.IsColourLock(key)) urgent.Offer(cell, OrderOf(cover));
            return;
        }

        if (Board.Ground[cell] is { } ground) urgent.Offer(cell, OrderOf(ground));
        if (piece is null || !IsWorthAPlane(piece, parts.Level)) return;

        if (piece.IsSinkingItem)
        {
            foreach (var below in CellsThatHoldUp(cell, parts.Specials)) urgent.Offer(below, OrderOf(piece));
            return;
        }

        urgent.Offer(cell, UrgencyOf(piece, wanted));
        if (parts.Level.isNMAOZI && piece.data.type == HatColourType) urgent.Offer(cell, HatColourOrderIndex);
    }

    static bool IsWorthAPlane(Obj piece, LevelManager level)
    {
        if (piece.data.IsSpecial || IsShutClam(piece, level) || AllColourBoxHitsOnTheirWay(piece)) return false;
        if (piece is { objscr.openstate: false } or { objNG.openstate: false }) return false;
        return piece.data.key switch
        {
            Keys.HatCharger => !level.isNMAOZI || level.iAddcolorZ > 0,
            Keys.Nest => level.isNG,
            var key => !level.isWJJ || !Keys.IsExcavator(key),
        };
    }

    static int UrgencyOf(Obj piece, List<string> wanted)
    {
        var order = OrderOf(piece);
        foreach (var key in wanted)
            if (key == piece.data.clearkey) order--;
        return (piece._Obj_NT ?? piece._Obj_NT2) is { } jar ? order + jar.max - ChainedJarLayers : order;
    }

    /// <summary>The cells under a snail or a frog whose pieces a plane could knock away, from the top down.</summary>
    static IEnumerable<Cell> CellsThatHoldUp(Cell cell, SkillManager specials) =>
        BlastAreas.CellsOfColumn(cell.Col).Take(cell.Row).Reverse()
            .Where(below => Board.Pieces[below] is { data.IsSpecial: false } && !HasBlockingCover(below))
            .Where(below => !specials.CheckFindX(below));

    internal static bool IsClam(Obj piece, LevelManager level) =>
        level.isHDJ && piece.data.key is Keys.OpenClam or Keys.ShutClam;

    internal static bool IsShutClam(Obj piece, LevelManager level) =>
        IsClam(piece, level) && piece.objHdj is not { openstate: true };

    /// <summary>The cells with the lowest place among those offered so far, in the order in which they came.</summary>
    sealed class UrgentCells
    {
        int lowest = LastOrderIndex;

        public List<Cell> Cells { get; } = [];

        public void Offer(Cell cell, int order)
        {
            if (order > lowest) return;
            if (order < lowest) Cells.Clear();
            lowest = order;
            Cells.Add(cell);
        }
    }
}
