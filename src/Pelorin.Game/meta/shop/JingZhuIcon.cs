namespace Pelorin.Game;

/// <summary>The map's icon of the piggy bank.</summary>
public sealed class JingZhuIcon : Component
{
    public static JingZhuIcon? instance;

    public required Node Face { get; init; }
    public required Label text { get; init; }
    public required Image Fill { get; init; }

    /// <summary>The burst when the bank is emptied.</summary>
    public required Particles par { get; init; }

    public static void Click()
    {
        AudioManage.Bt();
        MyUiManager.action.OpenUI<BuyJingZhuPanel>();
    }

    /// <summary>Sparkles, and shows the new savings.</summary>
    public void PlayPar()
    {
        par.Node.Active = true;
        par.Restart();
        Refresh();
    }

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        par.Node.Active = false;
        Refresh();
    }

    void Refresh()
    {
        Face.Active = UserData.DB_PassLevel >= UserData.JingZhuOpenLevel();
        BuyJingZhuPanel.ShowSavings(text, Fill);
    }
}
