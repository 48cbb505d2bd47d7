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
        var offers = Board.Cells.Where(cell => !skills.CheckFindX(cell))
            .SelectMany(cell => OffersOf(cell, wanted, parts));
        if (MostUrgent(offers) is not { } mostUrgent) return null;

        var target = Ulti.UpsetArr(mostUrgent)[0];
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

    /// <summary>The cells with the lowest place among those offered.</summary>
    static List<Cell>? MostUrgent(IEnumerable<(Cell Cell, int Order)> offers) => offers
        .Where(offer => offer.Order <= LastOrderIndex)
        .GroupBy(offer => offer.Order, offer => offer.Cell)
        .MinBy(group => group.Key)?.ToList();

    /// <summary>The targets that the things in one cell propose.</summary>
    static IEnumerable<(Cell Cell, int Order)> OffersOf(Cell cell, List<string> wanted, TargetParts parts)
    {
        var piece = Board.Pieces[cell];
        if (IsBreakingGroupedBox(piece)) yield break;
        if (Board.Covers[cell] is { top.Key: var key } cover)
        {
            if (!Keys.IsLocked(key) || Keys.IsColourLock(key)) yield return (cell, OrderOf(cover));
            yield break;
        }

        if (Board.Ground[cell] is { } ground) yield return (cell, OrderOf(ground));
        if (piece is null || !IsWorthAPlane(piece, parts.Level)) yield break;

        if (piece.IsSinkingItem)
        {
            foreach (var below in CellsThatHoldUp(cell, parts.Specials)) yield return (below, OrderOf(piece));
            yield break;
        }

        yield return (cell, UrgencyOf(piece, wanted));
        if (parts.Level.isNMAOZI && piece.data.type == HatColourType)
            yield return (cell, HatColourOrderIndex);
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
        var order = OrderOf(piece) - wanted.Count(key => key == piece.data.clearkey);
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
}
