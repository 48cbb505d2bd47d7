namespace Pelorin.Game.Tests;

/// <summary>What a player does on the map, with time for each popup to come and go.</summary>
static class MapVisit
{
    const float PopupSeconds = 0.4f;

    public static Harness Start(Action? prepare = null, HarnessOptions? options = null) =>
        Harness.InScene(SceneType.OrvaneMap, prepare, options);

    /// <summary>Kills the game, and comes back to the map after some time.</summary>
    public static void ReturnAfter(this Harness game, TimeSpan away)
    {
        game.Restart(away);
        game.Enter(SceneType.OrvaneMap);
    }

    public static void Use(this Harness game, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Press(button);
            game.RunFor(PopupSeconds);
        }
    }

    public static bool Offers(this Harness game, string button) => game.Reachable.Any(area => area.Node.Name == button);

    public static void FinishVideo(this Harness game) => game.Answer("VideoAdCallBack", "");

    public static void DeliverPurchase(this Harness game, string shopKey) => game.Answer("PaySuccessCallBack", shopKey);

    static void Answer(this Harness game, string callback, string text)
    {
        game.Host.CallBack(callback, text);
        game.RunFor(PopupSeconds);
    }
}
