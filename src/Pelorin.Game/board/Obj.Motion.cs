namespace Pelorin.Game;

// What the rules can ask a piece to be seen doing; ObjAnimManager does it.
public sealed partial class Obj
{
    /// <summary>Slides to where a swap has put it.</summary>
    public void MoveTo(Vector2 target)
    {
        data.portalEnds.Clear();
        animManager.Swap(target);
    }

    /// <summary>A frog hops up.</summary>
    public void MoveToQW(Vector2 target)
    {
        data.portalEnds.Clear();
        animManager.Hop(target);
    }

    /// <summary>Slides down into the cell that a frog has left.</summary>
    public void MoveToqw2(Vector2 target)
    {
        data.portalEnds.Clear();
        animManager.MakeWayForFrog(target);
    }

    /// <summary>Bumps against the piece that it cannot be swapped with.</summary>
    public void SetBackAnimation(Obj other) => animManager.Bounce(other.Node.Position);

    /// <summary>Slides into the special piece that its match makes, and is removed on the way.</summary>
    public void ChangeSkillMove(Vector2 position) => animManager.Merge(position);

    /// <summary>Is pushed away from a blast.</summary>
    public void ObjDeviationAnim(Vector2 startPos) => animManager.Recoil(startPos);

    /// <summary>Is pushed aside by a rocket that has passed so many cells.</summary>
    public void ObjDeviationAnim_HV(Vector2 dir, int i) => animManager.Sway(dir, i);

    /// <summary>Trembles in a colour bomb's line.</summary>
    public void PlaySkillC_ShakcAnim() => animManager.Tremble();

    /// <summary>Stops trembling, and showing a hint.</summary>
    public void Close_Shake() => animManager.Calm();

    /// <summary>Brings its picture back to its normal size.</summary>
    public void ClearSize() => animManager.ShrinkBack();

    /// <summary>Flies to its place after a reshuffle.</summary>
    public void CloseShuffleAnim(Vector2 target) => animManager.ReturnFromShuffle(target);

    /// <summary>Goes back to the middle of its cell and to its normal size.</summary>
    public void Center() => animManager.Recentre();
}
