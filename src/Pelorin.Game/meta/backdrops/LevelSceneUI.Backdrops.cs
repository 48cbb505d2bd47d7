namespace Pelorin.Game;

// The backdrop maps, and the reveal of a new piece.
public sealed partial class LevelSceneUI
{
    const float BackdropScale = 1.1f, PhoneAspect = 0.562f, BackdropScaleByAspect = 1.45f;

    /// <summary>The three backdrops.</summary>
    public required newmapobj[] ListMapObj { get; init; }

    /// <summary>Clears the map away while a piece is revealed.</summary>
    public required StateMachine mapani { get; init; }

    /// <summary>The tip on the star tasks' button.</summary>
    public required Node TaskTip { get; init; }

    public void ClickOpenStarMapPanel() => OpenFromButton<StarMapPanel>();

    /// <summary>Reveals the newest piece of the current backdrop.</summary>
    public void UnMap() => ListMapObj[StarTasks.Backdrop].Unmap();

    /// <summary>A reveal begins.</summary>
    public void playmapani() => SetRevealing(true);

    /// <summary>A reveal is over.</summary>
    public void playmapaniover()
    {
        ResTaskTip();
        SetRevealing(false);
    }

    public void ResTaskTip() => TaskTip.Active = StarTasks.DeservesTip;

    void SetRevealing(bool revealing)
    {
        mapani.Node.TakesPresses = !revealing;
        mapani.SetBool("mapstatic", !revealing);
    }

    /// <summary>Fits the backdrops to the window's shape: a wider window shows more of them, and larger.</summary>
    void shipei()
    {
        float extraWidth = Math.Max(0, Screen.WindowAspect - PhoneAspect);
        foreach (var backdrop in ListMapObj)
            backdrop.Scenery.SetScale(BackdropScale + extraWidth * BackdropScaleByAspect);
    }

    void SetMapObj()
    {
        ListMapObj[StarTasks.Backdrop].Node.Active = true;
        SetRevealing(false);
    }
}
