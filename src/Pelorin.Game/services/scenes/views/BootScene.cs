/*
 * Builds the boot scene's node tree: the services that outlive it, the sea, and a title canvas
 * whose Play button calls the click method of home.
 */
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
        canvas.Box("Title", 0, 130, 700, 640).Rig("title");
        var title = root.Add(new home());
        var play = canvas.TextButton("Play", 0, -335, Tone.Green, title.click, width: 380, height: 120).Pulsing();
        // HomeScene needs the button's node because its Start hides the button on a very first
        // run, when the level opens unasked.
        root.Add(new HomeScene { titleButton = play.Node });
        return root;
    }
}
