namespace Pelorin.Game;

/// <summary>The layers of panels, from back to front.</summary>
public enum MyUILayer
{
    /// <summary>Menus: opening one closes the last.</summary>
    _meun,

    /// <summary>Dialogs: the only layer that the back key closes.</summary>
    _nor,

    /// <summary>What stays over the dialogs, such as the top bar.</summary>
    _Multiple,

    /// <summary>Panels of which any number of copies can be shown.</summary>
    _Mul,
}

/// <summary>A panel: made on its first opening, hidden when it closes, and shown again from then on.</summary>
public abstract class MyUIBase : Component
{
    const float BackdropFadeInSeconds = 0.3f;
    const float ExitSeconds = 0.2f;
    const float SlideSeconds = 0.15f;

    /// <summary>The dimming backdrop.</summary>
    public Image? bg { get; set; }

    /// <summary>The window, which moves and scales.</summary>
    public Node rect { get; set; } = null!;

    public MyUILayer myUILayer { get; init; } = MyUILayer._nor;

    /// <summary>True from showing until hiding, the exit animation included.</summary>
    public bool isOpenIng { get; private set; }

    /// <summary>Shown, and not on its way out: a press, a key or a video's result still counts.</summary>
    public bool AwaitsAnswer => isOpenIng && rect.TakesPresses;

    /// <summary>When it was last shown, among all panels: the latest is in front.</summary>
    public long ShownAt { get; private set; }

    /// <summary>Whether the back key closes this panel.</summary>
    public bool canEesClose { get; set; } = true;

    /// <summary>Runs once, after the panel has been made.</summary>
    public virtual void Open(params object[] args) => Show(args);

    public virtual void Show(params object[] args)
    {
        if (isOpenIng) return;
        isOpenIng = true;
        rect.Active = Node.Active = rect.TakesPresses = true;
        Node.BringToFront();
        ShownAt = PanelStack.NextShowing();

        // The last exit may still be carrying the window off the screen.
        rect.StopTweens();
        bg?.Node.StopTweens();
        BgAnim();
        Run(ShowAnim());
        PanelStack.Restack();
    }

    /// <summary>Runs on every shown dialog after any panel has gone.</summary>
    public virtual void ResetUI()
    {
    }

    public virtual void Hide() => isOpenIng = Node.Active = false;

    /// <summary>Destroys the panel, so that its next opening makes a new one.</summary>
    public virtual void Des() => MyUiManager.action.DesUI(this);

    public virtual void Close()
    {
        if (Node.IsLive) Run(HideAnim());
    }

    /// <summary>What the back key does to this panel.</summary>
    public virtual void Back()
    {
        if (canEesClose) Close();
    }

    /// <summary>The main button, on panels that have one.</summary>
    public virtual void Click()
    {
    }

    protected virtual IEnumerator<Wait> ShowAnim()
    {
        rect.Position = Vector2.Zero;
        Tween.InTurn(
            () => rect.TweenScale(1.005f, 0.1f), () => rect.TweenScale(0.995f, 0.08f), () => rect.TweenScale(1, 0.06f));
        yield return Wait.EndOfFrame;
    }

    protected virtual IEnumerator<Wait> HideAnim()
    {
        AudioManage.Bt();

        // A second quick press must not buy or claim again from a window that is on its way out.
        rect.TakesPresses = false;
        PanelStack.Restack();
        bg?.Node.StopTweens();
        bg?.TweenAlpha(0, ExitSeconds);
        rect.TweenY(-2 * Screen.Height, SlideSeconds);
        yield return Wait.Seconds(ExitSeconds);
        yield return Wait.EndOfFrame;
        LastClose();
        MyUiManager.action.CloseUI(this);
    }

    protected virtual void BgAnim()
    {
        bg?.Alpha = 0;
        bg?.TweenAlpha(1, BackdropFadeInSeconds);
    }

    /// <summary>Runs at the end of the exit animation, just before the panel is hidden.</summary>
    protected virtual void LastClose()
    {
    }
}
