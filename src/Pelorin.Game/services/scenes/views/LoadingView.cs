/*
 * Builds the overlay that Transition spawns for each switch, and hands its picture, bar and
 * percentage label to LoadingObj, which animates them.
 */
namespace Pelorin.Game;

static class LoadingView
{
    static readonly string[] Pictures = ["loading/whale", "loading/turtle", "loading/submarine"];

    [Template(Transition.OverlayPath)]
    static Node Build()
    {
        var root = Canvas.Create("Loading", SortOrder.Loading);
        // Hidden at first: Transition waits 0.3 seconds, then fades this root in through
        // canvasGroup, and out again before destroying it.
        root.Opacity = 0;
        root.Curtain("Blocker").Add(new PressArea());
        root.Curtain("Effect pictures").Add(new EffectPictures());
        root.Child("Sea").Add(new Sea { Theme = SeaTheme.Lagoon }).Node.ReachesWindowEdges = true;
        root.Picture("title/logo", 0, 470).Scaled(0.62f);

        // Has no sprite until LoadingObj.Init picks one from sprites_Img.
        var picture = root.Icon(null, 0, 70, 520);
        picture.Node.Add(new ClipPlayer("bob"));
        root.OutlinedText("Loading...", 0, -270, 42, width: 600).Localised();
        var bar = root.Bar(0, -345, 540, 54);
        root.Add(new LoadingObj
        {
            sprites_Img = [.. Pictures.Select(Assets.Sprite)],
            image = picture,
            fillImg = bar,
            fillText = root.OutlinedText("", 0, -345, 32),
            canvasGroup = root,
        });
        return root;
    }
}
