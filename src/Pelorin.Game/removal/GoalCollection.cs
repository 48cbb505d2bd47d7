namespace Pelorin.Game;

/// <summary>How a removed piece, or an item that has reached the bottom, gets to its goal counter.</summary>
public sealed class GoalCollection(RemovalParts parts)
{
    /// <summary>Counts a removed or merged piece for the goal list, or pays its coin during the win bonus.</summary>
    public void RenwuNewFly(Obj piece, int crushindex)
    {
        var hud = parts.Hud;
        if (hud.bwinsendskill && !hud.isSkip)
        {
            parts.Flights.NewFlyObj(
                LevelManager.levelsType, piece.GetImgPostion(), baseObj: piece, crushindex: crushindex);
            return;
        }
        if (crushindex == RemoveManager.AlreadyCounted || !LevelManager.checkNew()) return;

        var (key, cell) = (piece.data.clearkey, piece.data.pos);
        if (!parts.Level.isWJJ || !parts.PieceLayer.WJJfly(key, cell))
            parts.Covers.topflytop(key, cell);
        foreach (var goal in hud.newtargetObjList)
            if (goal.key == key && (goal.numberint > 0 || key == Keys.Coin)) SendToGoal(piece, goal, crushindex);
    }

    /// <summary>Frees a collectable from under the ice.</summary>
    public void DesCollectObj(Cell cell)
    {
        if (Board.Collectables[cell] is not { } collectable) return;
        AudioManage.Play3DME("obj_animal_out");
        var middle = collectable.Node.Position + collectable.GetImgPostion();
        parts.Flights.NewFlyObj(LevelsType._2, middle, collectable.Img.Sprite);
        foreach (var covered in collectable.pos.Where(each => each.IsOnBoard)) Board.Collectables[covered] = null;
        collectable.Node.Destroy();
    }

    /// <summary>Collects a berry that has lost its cover.</summary>
    public void DesJObj(Cell cell)
    {
        if (Board.Pieces[cell] is { } berry) Collect(berry, LevelsType._3, "obj_cherry_out");
    }

    /// <summary>Collects a diving fish that has reached the bottom.</summary>
    public void DesHObj(Cell cell)
    {
        if (Board.Pieces[cell] is not { } fish) return;
        AudioManage.Play3DME("obj_waffle_collect");
        parts.Flights.Wait(LevelsType._4, fish.GetImgPostion());
        Discard(fish);
    }

    /// <summary>Collects a snail or a frog that has reached the bottom.</summary>
    public void DesXNObj(Cell cell, string key)
    {
        if (Board.Pieces[cell] is not { } item) return;
        AudioManage.Play3DME("qecrush");
        parts.Flights.SendToGoal(key, item.GetImgPostion());
        Discard(item);
    }

    /// <summary>A dispenser sends an item of its own; any other piece flies to the counter itself.</summary>
    void SendToGoal(Obj piece, TargetItem goal, int crushindex)
    {
        if (piece.objscr is { } letterBox) letterBox.open(goal);
        else if (piece.objGt is { } vent) vent.open(goal);
        else if (piece.objNG is { } nest) nest.open();
        else if (piece.objHdj is { openstate: true } clam) clam.open(goal);
        else if (piece.objHdj is null && piece.IsOnBoard)
        {
            parts.Flights.NewFlyObj(
                LevelManager.levelsType, piece.GetImgPostion(), null, goal.key, goal, piece, crushindex);
        }
    }

    /// <summary>Sends the item of a single-goal level to its counter.</summary>
    internal void Collect(Obj item, LevelsType goalKind, string? sound = null)
    {
        if (sound is not null) AudioManage.Play3DME(sound);
        parts.Flights.NewFlyObj(goalKind, item.GetImgPostion());
        Discard(item);
    }

    static void Discard(Obj piece)
    {
        RemoveManager.Vacate(piece);
        piece.Node.Destroy();
    }
}
