namespace Pelorin.Game;

/// <summary>An obstacle that hits wear down until it breaks and frees its cells.</summary>
public abstract class BreakableBlocker : ObjBlocker
{
    /// <summary>The ids of the runs that have hit, joined together.</summary>
    string removeIDstr = "";

    /// <summary>Whether the obstacle is finished. The relay asks after every hit.</summary>
    public abstract bool PD_Count();

    /// <summary>Takes one hit.</summary>
    public abstract void Remove(ObstacleHit hit);

    /// <summary>The finished obstacle goes.</summary>
    public virtual void Break()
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

    protected void ClearCells()
    {
        for (int down = 0; down < Span; down++)
            for (int right = 0; right < Span; right++)
                Board.Pieces[pos.Offset(-down, right)]?.LeaveWithObstacle();
    }
}
