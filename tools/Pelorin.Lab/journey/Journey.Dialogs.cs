namespace Pelorin.Lab;

// Answering dialogs: a button or two, the rewarding ones first, then out by a button that leads on or by the back key.
public sealed partial class Journey
{
    /// <summary>After so many presses in one dialog the player backs out of it.</summary>
    const int MostPressesInADialog = 6;

    /// <summary>After so many presses of buttons that do not lead out, the player takes one that does.</summary>
    const int MostStaysInADialog = 2;

    const string PlayerName = "Rosa";

    /// <summary>Areas that only keep presses from what is behind them, and the one button that ends the game.</summary>
    static readonly HashSet<string> Untouched = [.. Watch.Backdrops, "ScrollView", "Quit"];

    /// <summary>The top bar's buttons, which open dialogs of their own over any other.</summary>
    static readonly HashSet<string> TopBar = ["Lives", "Coins", "Stars", "Water"];

    /// <summary>The buttons that a player presses first, in this order. Any other comes after them.</summary>
    static readonly string[] Rewarding = ["Claim", "Collect", "Open", "Got it", "Feed", "Cost", "Save", "Use", "Buy"];

    /// <summary>The buttons that lead out of a dialog, pressed last, in any order: to the level or back to the map.</summary>
    static readonly string[] Leaving = ["Play", "Continue", "Resume", "Close"];

    /// <summary>What was pressed with each set of dialogs shown, since the last moment without a dialog.</summary>
    readonly Dictionary<string, List<string>> pressedInDialogs = [];

    /// <summary>The dialogs shown, the level's pause menu among them.</summary>
    static IEnumerable<string> Dialogs => Stage.Current.Root.FindAll<MyUIBase>()
        .Where(panel => panel.IsLive && panel is not TopUIPanel).Select(panel => panel.GetType().Name)
        .Concat(GameUI.instance.OrNull()?.isPaused == true ? [nameof(PauseMenu)] : []);

    static bool HasDialog => Dialogs.Any();

    void Answer()
    {
        var shown = string.Join(",", Dialogs);
        var pressed = pressedInDialogs.TryGetValue(shown, out var list) ? list : pressedInDialogs[shown] = [];
        if (pressed.Count >= MostPressesInADialog || Choose(pressed) is not { } button)
        {
            game.PressKey(Key.Back);
            return;
        }
        pressed.Add(button.Node.Name);
        game.Click(button.ScreenCentre);
        if (game.Stage.Input.IsTyping) game.Type(PlayerName);
    }

    PressArea? Choose(List<string> pressed) => Buttons()
        .Where(area => !TopBar.Contains(area.Node.Name) && !pressed.Contains(area.Node.Name))
        .Where(area => Leaving.Contains(area.Node.Name) || pressed.Count(name => !Leaving.Contains(name)) < MostStaysInADialog)
        .OrderBy(area => Rank(area.Node.Name))
        .ThenBy(_ => chance.Next())
        .FirstOrDefault();

    static int Rank(string name) => Array.IndexOf(Rewarding, name) is >= 0 and var early
        ? early
        : Rewarding.Length + (Leaving.Contains(name) ? 1 : 0);
}
