namespace Pelorin.Game;

// PENDING
public sealed class LevelSceneUI : Component
{
    public static LevelSceneUI? instance;
    public static bool isLoadInThis;
    public void RefreshBox() { }

    [Template(nameof(SceneType.OrvaneMap))]
    static Node Build()
    {
        var root = new Node(nameof(SceneType.OrvaneMap));
        root.Child("Camera").Add(new Camera());
        root.Spawn(PanelManagerView.Build);
        root.Adopt(Sea.Create(SeaTheme.Lagoon).Node);
        root.Adopt(Canvas.Create("Map", order: 0))
            .IconButton("icons/gear", 310, 600, Tone.Blue, () => MyUiManager.action.OpenUI<SettingPanel>());
        return root;
    }
}
