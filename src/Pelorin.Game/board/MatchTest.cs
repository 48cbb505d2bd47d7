namespace Pelorin.Game;

/// <summary>The match check: what a piece that has come to rest matches, and which special piece that makes.</summary>
public sealed class MatchTest(RemoveManager removal, SkillManager specials, DownGeneration ground)
{
    const int ShortestLine = 3;

    /// <summary>The diagonals of the four squares through a cell, in the order they are tried.</summary>
    static readonly Cell[] SquareDiagonals = [(1, -1), (1, 1), (-1, -1), (-1, 1)];

    /// <summary>Match-tests a piece. True when it matched or a special piece was made.</summary>
    public bool CheckObj(Obj piece)
    {
        if (piece.data.objState == ObjState.ReMoveIng) return false;
        if (specials.isCCSillIng)
        {
            removal.Run(CheckAfterColourBomb(new HeldPiece(piece)));
            return false;
        }

        // A piece that is falling again is tested when it lands.
        var falling = piece.data.objState == ObjState.Drop;
        if (!falling) piece.data.objState = ObjState.None;
        var matched = !falling && NewCheckObj(piece);
        removal.AddRemobeDes();
        return matched;
    }

    /// <summary>Match-tests every piece. True when any matched.</summary>
    public bool RefreshRemoveObj()
    {
        var matched = false;
        foreach (var piece in Board.Pieces) matched |= CheckObj(piece);
        return matched;
    }

    /// <summary>Whether a piece of this colour would complete a 2x2 square in the cell.</summary>
    public static bool Pd_XSkill(Cell cell, int type, Cell? comingFrom = null) =>
        Pd_FSkill(cell, type, comingFrom) is not null;

    /// <summary>
    /// The far corner of the first 2x2 square that a piece of this colour would complete in the cell.
    /// </summary>
    public static Cell? Pd_FSkill(Cell cell, int type, Cell? comingFrom = null)
    {
        if (type > Obj.Data.ColourBombType) return null;
        foreach (var diagonal in SquareDiagonals)
        {
            if (Fits(cell.Offset(0, diagonal.Col)) && Fits(cell.Offset(diagonal.Row, 0)) && Fits(cell + diagonal))
                return cell + diagonal;
        }
        return null;

        // In a swap, the cell that the piece leaves is taken by the piece that it displaces.
        bool Fits(Cell corner) =>
            IsFSkill(corner, type) && (corner != comingFrom || Board.Pieces[cell]?.data.type == type);
    }

    /// <summary>
    /// Nothing matches while a colour bomb goes off, but a line that forms meanwhile must not be left standing.
    /// </summary>
    IEnumerator<Wait> CheckAfterColourBomb(HeldPiece held)
    {
        yield return Wait.While(() => specials.isCCSillIng);
        if (held.Piece is { IsAtRest: true } piece) CheckObj(piece);
    }

    /// <summary>Whether a cell can be a corner of a square of this colour.</summary>
    static bool IsFSkill(Cell cell, int type) =>
        Board.Pieces[cell]?.data is { IsSpecial: false } data && data.type == type && JoinsShapes(cell);

    static bool JoinsShapes(Cell cell) => Board.Covers[cell] is null or { top.Key: Keys.Net };

    bool NewCheckObj(Obj piece)
    {
        var data = piece.data;
        if (data.buildNotDrop || data.type > Obj.Data.ColourBombType || Board.Covers.Has(data.pos)) return false;
        var corner = Pd_FSkill(data.pos, data.type);
        var hasLine = piece.LinesAt(data.pos).Longest + 1 >= ShortestLine;
        var (kind, host) = GetSkill(piece);

        // A square of pieces at rest always makes a special piece. One that makes none yet is still landing, and the
        // pieces beside this one are no match of two until it has. A special piece makes no square of its own, and
        // takes such a pair at once.
        var squareStillLanding = corner is not null && host is null && !data.IsSpecial;
        if ((squareStillLanding && !hasLine) || !PieceKind.Of(data.key).Swaps) return false;

        var match = LinesThrough(piece, shortest: corner is null ? ShortestLine : 2);
        if (kind == SkillType.X_SKILL && corner is { } cell) match.Add(Board.Pieces[cell]!);
        var group = new List<Obj>(match.Count);
        foreach (var member in match)
            if (!member.data.IsSpecial && !group.Contains(member)) group.Add(member);
        var stampsItself = match.Count > 0 && data.skillType is not (SkillType.None or SkillType.C_SKILL);
        removal.SetDownAffect(stampsItself ? [.. group, piece] : group);

        if (host is not null) MergeInto(host, kind, group);
        else foreach (var member in group) member.data.objState = ObjState.ReMoveIng;
        return host is not null || group.Contains(piece);
    }

    static List<Obj> LinesThrough(Obj piece, int shortest)
    {
        // A line too short to count is not listed: most pieces that land match nothing.
        var members = new List<Obj>();
        var lines = piece.LinesAt(piece.data.pos);
        if (lines.InRow + 1 >= shortest) AddLine(members, piece.GetRow(), piece);
        if (lines.InColumn + 1 >= shortest) AddLine(members, piece.GetCol(), piece);
        return members;

        static void AddLine(List<Obj> members, List<Obj> others, Obj piece)
        {
            members.AddRange(others);
            members.Add(piece);
        }
    }

    /// <summary>
    /// The best special piece that the pieces connected to this one make, and the piece that becomes it.
    /// </summary>
    static (SkillType Kind, Obj? Host) GetSkill(Obj piece)
    {
        var connected = ObjGeneration.Connected(piece, static (piece, other) =>
            other.data.type == piece.data.type && other is { IsAtRest: true, data.IsSpecial: false }
            && JoinsShapes(other.data.pos));
        (SkillType Kind, Obj? Host) best = (SkillType.None, null);
        if (connected.Count < ShortestLine) return best;
        foreach (var candidate in connected)
        {
            var kind = candidate.data.IsSpecial ? SkillType.None : CheckSearchSkill(candidate);
            if (kind > best.Kind) best = (kind, candidate);
        }
        return best;
    }

    /// <summary>The special piece that a piece's own lines or square make.</summary>
    static SkillType CheckSearchSkill(Obj piece)
    {
        var kind = piece.LinesAt(piece.data.pos).Special;
        return kind == SkillType.None && Pd_XSkill(piece.data.pos, piece.data.type) ? SkillType.X_SKILL : kind;
    }

    void MergeInto(Obj host, SkillType kind, List<Obj> group)
    {
        host.SkillTime = Ulti.gethaomiao();
        HitAroundHost(host);
        if (kind == SkillType.C_SKILL) (host.data.key, host.data.type) = (Keys.ColourBomb, Obj.Data.ColourBombType);
        host.data.skillType = kind;
        Change(host, group.Count);
        foreach (var member in group)
        {
            if (member == host) continue;
            var covered = Board.Covers.Has(member.data.pos);
            member.data.objState = covered ? ObjState.ReMoveIng : ObjState.WaitRemove;
            if (!covered) member.ChangeSkillMove(host.Node.Position);
        }
    }

    /// <summary>
    /// The host stays on the board, but strikes its ground and its neighbours as a removed piece would.
    /// </summary>
    void HitAroundHost(Obj host)
    {
        var cell = host.data.pos;
        if (LevelManager._affect && GroundAt(cell) is { Spreads: true })
        {
            ground.Affect(cell, Keys.Ink, isShowAffect: false);
            ground.DesDownObj(cell);
        }
        if (LevelManager._iceDown && GroundAt(cell) is { Breaks: true }) ground.DesDownObj(cell);
        RemoveManager.HitCoversBeside(host);
        RemoveManager.HitPiecesBeside(host);
    }

    static GroundKind? GroundAt(Cell cell) => Board.Ground[cell] is { } ground ? GroundKind.Of(ground.down.Key) : null;

    /// <summary>Makes the host of a match of so many pieces the special piece that it has been chosen to be.</summary>
    static void Change(Obj host, int icount) =>
        host.ChangeToSkill(SkillType.None, sound: true, icount: icount, cleardown: true);
}
