namespace Pelorin.Game;

/// <summary>The interface's canvas and the parents of the four layers of panels.</summary>
public sealed record UILayerstruct(Node _meun, Node _nor, Node _multiple, Node _mul)
{
    public Node RootOf(MyUILayer layer) => layer switch
    {
        MyUILayer._meun => _meun,
        MyUILayer._nor => _nor,
        MyUILayer._Multiple => _multiple,
        _ => _mul,
    };
}

/// <summary>Makes, finds and hides the panels. It and they survive scene loads.</summary>
public sealed partial class MyUiManager : Component
{
    /// <summary>A panel's template is at this path followed by the panel's type name.</summary>
    public const string PanelPath = "kelvoPanel/kelvo";

    const float WidestAspectFittedByWidth = 0.562f;

    /// <summary>The live manager.</summary>
    public static MyUiManager action { get; private set; } = null!;

    public required UILayerstruct uILayerDatas { get; init; }
    public required Canvas UISetting { get; init; }

    /// <summary>The layer of each panel that has been opened, but for those of which there can be copies.</summary>
    static readonly Dictionary<string, MyUILayer> gameUIPool = [];

    /// <summary>
    /// The panels that exist, shown or hidden: the menus, the dialogs, those above them, and the copies.
    /// </summary>
    static readonly OrderedDictionary<string, MyUIBase> _meun = [], _1 = [], _2 = [];
    static readonly Dictionary<string, List<MyUIBase>> _3 = [];

    static MyUIBase? lastUIBase_meun;

    static IEnumerable<MyUIBase> ShownDialogs => _1.Values.Where(panel => panel.Node.IsLive);

    public T OpenUI<T>(params object[] args) where T : MyUIBase => (T)OpenUIWindow(typeof(T).Name, args);

    public MyUIBase OpenUIWindow(string name, params object[] args)
    {
        var existing = GetUI(name) ?? _3.GetValueOrDefault(name)?.Find(copy => !copy.Node.IsLive);
        var panel = existing ?? Build(name);
        bool isMenu = panel.myUILayer == MyUILayer._meun;
        if (isMenu) lastUIBase_meun.OrNull()?.Close();

        if (existing is not null) panel.Show(args);
        else
        {
            Register(name, panel);
            panel.Open(args);
        }

        if (isMenu) lastUIBase_meun = panel;
        return panel;
    }

    /// <summary>The panel of this name, shown or hidden; null before its first opening.</summary>
    public MyUIBase? GetUI(string name) =>
        gameUIPool.TryGetValue(name, out var layer) ? Registry(layer).GetValueOrDefault(name) : null;

    public T? GetUI<T>() where T : MyUIBase => GetUI(typeof(T).Name) as T;

    /// <summary>The number of dialogs that are shown.</summary>
    public int GetUICount() => ShownDialogs.Count();

    /// <summary>Hides a panel at once, with no animation.</summary>
    public void CloseUI(MyUIBase? panel)
    {
        if (panel is null) return;
        panel.Hide();
        ResetUI();
    }

    public void CloseUI(string name) => CloseUI(GetUI(name));

    public void CloseUI<T>() where T : MyUIBase => CloseUI(GetUI<T>());

    public void DesUI(MyUIBase panel)
    {
        string name = panel.Node.Name;
        if (panel.myUILayer != MyUILayer._Mul) Registry(panel.myUILayer).Remove(name);
        else if (_3.TryGetValue(name, out var copies) && copies.Remove(panel) && copies.Count == 0) _3.Remove(name);
        panel.Node.Destroy();
        ResetUI();
    }

    public void ResetUI()
    {
        foreach (var dialog in ShownDialogs.ToArray()) dialog.ResetUI();
        PanelStack.Restack();
    }

    /// <summary>Whether a screen this wide for its height has the canvas fitted to its height.</summary>
    public static bool FitsByHeight(float width, float height) => width / height > WidestAspectFittedByWidth;

    /// <summary>Destroys this manager with all its panels; the next scene's own manager takes over.</summary>
    public void Discard() => Node.Destroy();

    protected override void Awake()
    {
        if (action.Exists())
        {
            Node.Destroy();
            Enabled = false;
            return;
        }

        action = this;
        ForgetPanels();
        // The game's screen is the logical one, whatever the window, so the canvas always goes by its height.
        if (FitsByHeight(Screen.Width, Screen.Height)) UISetting.Match = 1;
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (action == this) ForgetPanels();
    }

    static void ForgetPanels()
    {
        gameUIPool.Clear();
        _meun.Clear();
        _1.Clear();
        _2.Clear();
        _3.Clear();
    }

    static OrderedDictionary<string, MyUIBase> Registry(MyUILayer layer) =>
        layer == MyUILayer._meun ? _meun : layer == MyUILayer._nor ? _1 : _2;

    static MyUIBase Build(string name)
    {
        var node = Assets.Template(PanelPath + name)?.Invoke()
            ?? throw new ArgumentException($"There is no panel \"{name}\".");
        node.Name = name;
        return node.Require<MyUIBase>();
    }

    void Register(string name, MyUIBase panel)
    {
        if (panel.myUILayer == MyUILayer._Mul) _3[name] = [.. _3.GetValueOrDefault(name, []), panel];
        else
        {
            gameUIPool[name] = panel.myUILayer;
            Registry(panel.myUILayer)[name] = panel;
        }

        uILayerDatas.RootOf(panel.myUILayer).Adopt(panel.Node);
    }
}
