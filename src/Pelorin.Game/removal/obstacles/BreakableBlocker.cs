namespace Pelorin.Game;

/// <summary>An obstacle that hits wear down until it breaks and frees its cells.</summary>
public abstract class BreakableBlocker : ObjBlocker
{
    /// <summary>The ids of the runs that have hit, joined together.</summary>
    string removeIDstr = "";

    /// <summary>
    /// The family's answer after every hit, in the family's own sense: some answer true when they are finished, the
    /// stacks while a part is left. <see cref="IsFinished"/> reads it.
    /// </summary>
    public abstract bool PD_Count();

    /// <summary>Whether the obstacle is finished.</summary>
    public virtual bool IsFinished => PD_Count();

    /// <summary>The obstacle's break has begun, or is due; it breaks only once.</summary>
    public bool IsBreaking { get; private set; }

    /// <summary>Takes one hit.</summary>
    public abstract void Remove(ObstacleHit hit);

    /// <summary>Breaks the obstacle, unless its break has begun already.</summary>
    public void BreakOnce()
    {
        if (BeginBreaking()) Break();
    }

    /// <summary>The finished obstacle goes.</summary>
    protected virtual void Break()
    {
        PlayEffect(Rubble.Burst(Span), Node.WorldPosition);
        AudioManage.Play3DME(Collapse);
        ClearCells();
    }

    /// <summary>Lets a special piece's run hit once, however many of the obstacle's cells it crosses.</summary>
    protected bool IsRepeatOfRun(ObstacleHit hit)
    {
        if (!hit.BelongsToRun) return false;

        // A search, not a comparison: the hits around a plane carry only the time that is part of its own id.
        if (removeIDstr.Contains(hit.skillid)) return true;
        removeIDstr += hit.skillid;
        return false;
    }

    /// <summary>Marks the break as begun, and answers whether it had not begun before.</summary>
    protected bool BeginBreaking()
    {
        if (IsBreaking) return false;
        IsBreaking = true;
        return true;
    }

    protected void ClearCells()
    {
        for (int down = 0; down < Size.Height; down++)
            for (int right = 0; right < Size.Width; right++)
                Board.Pieces[pos.Offset(-down, right)]?.LeaveWithObstacle();
    }
}
