namespace Pelorin.Game;

/// <summary>Something thrown at a piece. If the piece is no longer fit when it lands, it flies on to another.</summary>
public abstract class Shot : Component
{
    const float RetrySeconds = 0.1f;

    protected abstract string TakeOffSound { get; }

    /// <summary>The first point of the path, from where the shot stands.</summary>
    protected abstract Vector2 Swerve { get; }

    /// <summary>Flies to a cell.</summary>
    public void moveto(Cell cell)
    {
        var (start, target) = (Node.WorldPosition, cell.Position);
        float seconds = (Board.Height * 0.2f + 0.3f) * 0.45f;
        AudioManage.Play3DME("target_fly");
        GameUI.instance.SetWinflytime((int)(seconds * 1000));
        AudioManage.Play3DME(TakeOffSound);

        Vector2[] path = [start + Swerve, FlyGeneration.GetCenterPost(start, target, 4, true), target];
        Node.TweenWorldPath(path, seconds, PathKind.CatmullRom).Eased(Ease.OutSine).OnComplete(() =>
        {
            if (TryLand(cell)) Node.Destroy();
            else SeekTarget();
        });
    }

    public void SeekTarget() => Run(IEmovetoZ());

    protected abstract Cell? ChooseTarget();

    /// <summary>Acts on the cell's piece if it is fit, and answers whether it was.</summary>
    protected abstract bool TryLand(Cell cell);

    // A shot waits in the air, also on a won level, until a cell is fit. Only its flights make the win bonus wait.
    IEnumerator<Wait> IEmovetoZ()
    {
        Cell? cell;
        while ((cell = ChooseTarget()) is null) yield return Wait.Seconds(RetrySeconds);
        moveto(cell.Value);
    }
}
