namespace Pelorin.Game;

public static class BootScene
{
    /// <summary>Adds the objects that live on through every later scene.</summary>
    public static void AddServices(Node parent)
    {
        parent.Child(nameof(PelorinSDK)).Add(new PelorinSDK());
        parent.Child(nameof(PayManager)).Add(new PayManager());
        parent.Spawn(PanelManagerView.Build);
    }

    [Template(nameof(SceneType.OrvaneHome))]
    static Node Build()
    {
        var root = new Node(nameof(SceneType.OrvaneHome));
        root.Child("Camera").Add(new Camera());
        AddServices(root);
        root.Adopt(Sea.Create(SeaTheme.Lagoon).Node);

        var canvas = root.Adopt(Canvas.Create("Title", order: 0));
        var title = canvas.Box("TitleButton", 0, 130, 700, 640);
        title.Rig("title");
        title.Add(new Button(title.Add(new home(root.Add(new HomeScene()))).click));
        return root;
    }
}
