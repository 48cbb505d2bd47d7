/*
 * Builds the banner strip, the star score bar and the pause menu as node trees, and hands back the
 * node or component that the caller goes on to use. Hidden switches a node off and returns it, so
 * it can close a building chain, as it does for the lit stars. The pause menu keeps no state here:
 * its buttons look up GameUI.instance at each press.
 */
namespace Pelorin.Game;

/// <summary>The smaller parts of the level's screen.</summary>
static class HudViews
{
    /// <summary>Wider than any window shows.</summary>
    const float BandWidth = 6000;

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Adds a banner's strip, and answers the holder of what is written on it.</summary>
    public static Node Band(Node banner)
    {
        (banner.Order, banner.ReachesWindowEdges) = (SortingOrder.Banners, true);
        banner.Image("hud/band", 0, 0, BandWidth, 220).Named("Band");
        return banner.Child("Content");
    }

    public static GameStarTop ScoreBar(Node parent, float y)
    {
        var root = parent.Child("ScoreBar", y: y);
        var fill = root.Bar(0, 0, GameStarTop.Length + 10, 32);
        fill.Fill = 0;
        // Spreading into an array builds the three pictures once. The lit and flying stars below
        // are then children of these same marks, so one index means the same star in all three
        // arrays.
        Node[] marks = [.. Enumerable.Range(0, 3).Select(_ => root.Picture("hud/star-mark", y: 2).Node)];
        return root.Add(new GameStarTop
        {
            fill = fill,
            starObj_hui = marks,
            starObj = [.. marks.Select(mark => mark.Picture("hud/star-lit").Node.Hidden())],
            starObj_Fly = [.. marks.Select(mark => mark.Icon("hud/star-lit", 0, -62, 56).Node.Hidden())],
        });
    }

    public static PauseMenu PauseMenu(Node canvas)
    {
        var dialog = new Dialog("Paused", width: 580, height: 680);
        var (root, window) = (dialog.Root, dialog.Window);
        (root.Name, root.Order, root.TakesPresses) = ("PauseMenu", SortingOrder.PauseMenu, false);
        dialog.CloseButton!.Clicked += () => GameUI.instance.ClickPaused();
        window.Inset(0, 125, 480, 250);
        // Music belongs with ClickE and pausedERed, sound with ClickS and pausedSRed. Both wirings
        // must change together, or a switch would show the other one's state.
        var (music, musicOff) = window.Switch("icons/music", "Music", -112, 155);
        var (sound, soundOff) = window.Switch("icons/sound", "Sound", 112, 155);
        music.Clicked += () => GameUI.instance.ClickE();
        sound.Clicked += () => GameUI.instance.ClickS();
        window.TextButton("Resume", 0, -85, Tone.Green, () => GameUI.instance.ClickPaused(), width: 440);
        window.TextButton("Leave level", 0, -220, Tone.Red, () => GameUI.instance.ClickBack(), width: 440);

        var menu = root.Add(new PauseMenu
        {
            pausedAnim = root.Add(new StateMachine("hud/pause")),
            pausedERed = musicOff,
            pausedSRed = soundOff,
            DeveloperButtons = CheatViews.Switches(window.Child("DeveloperButtons", y: -420)),
        });
        // The dialog is made without a parent, so its root joins the canvas here, once the menu
        // component is in place.
        canvas.Adopt(root);
        return menu;
    }
}
