namespace Pelorin.Game;

/// <summary>The backdrop maps behind the map's pages, and the reveal of a new piece of them.</summary>
/// <param name="backdrops">The three backdrops.</param>
/// <param name="mapClip">Clears the map away while a piece is revealed.</param>
/// <param name="taskTip">The tip on the star tasks' button.</param>
public sealed class MapBackdrops(newmapobj[] backdrops, StateMachine mapClip, Node taskTip)
{
    const float BackdropScale = 1.1f, PhoneAspect = 0.562f, BackdropScaleByAspect = 1.45f;

    /// <summary>Reveals the newest piece of the current backdrop.</summary>
    public void UnMap() => backdrops[StarTasks.Backdrop].Unmap();

    /// <summary>A reveal begins.</summary>
    public void playmapani() => SetRevealing(true);

    /// <summary>A reveal is over.</summary>
    public void playmapaniover()
    {
        ResTaskTip();
        SetRevealing(false);
    }

    public void ResTaskTip() => taskTip.Active = StarTasks.DeservesTip;

    /// <summary>Fits the backdrops to the window's shape: a wider window shows more of them, and larger.</summary>
    public void shipei()
    {
        float extraWidth = Math.Max(0, Screen.WindowAspect - PhoneAspect);
        foreach (var backdrop in backdrops)
            backdrop.Scenery.SetScale(BackdropScale + extraWidth * BackdropScaleByAspect);
    }

    /// <summary>Shows the backdrop that the player is decorating, at rest.</summary>
    public void SetMapObj()
    {
        backdrops[StarTasks.Backdrop].Node.Active = true;
        SetRevealing(false);
    }

    void SetRevealing(bool revealing)
    {
        mapClip.Node.TakesPresses = !revealing;
        mapClip.SetBool("mapstatic", !revealing);
    }
}
