namespace Pelorin.Game;

static class GuideViews
{
    const float BubbleX = 135, BubbleWidth = 456, BubbleHeight = 270;

    /// <summary>Adds the tutorial player, inactive.</summary>
    public static Node Player(Node canvas)
    {
        var root = canvas.Child("Tutorial").Hidden();
        root.Order = SortingOrder.TutorialSpeech;

        // The board and the booster buttons decide for themselves which presses a step allows.
        var mask = root.Dimmer(strength: 0.7f).Node;
        (mask.Order, mask.TakesPresses) = (SortingOrder.TutorialMask, false);

        var panel = root.Child("Speech");
        panel.Image("guide/speech", BubbleX, 0, BubbleWidth, BubbleHeight);
        panel.Picture("guide/speech-tip", BubbleX - BubbleWidth / 2 + 25, 14);
        var text = panel.Paragraph("", BubbleX, 6, BubbleWidth - 76, BubbleHeight - 76, size: 34);
        var button = panel.TextButton("Got it", 0, 0, Tone.Green, width: 240, height: 88);

        var guide = root.Add(new GuideUI
        {
            maskPanel = mask.Hidden(),
            guiWarnPanel = panel.Hidden(),
            guiWarnBt = button.Node,
            guiWarnText = text,
            fishui_hand = panel.Picture("guide/hand", GuideUI.HandForButton.X, GuideUI.HandForButton.Y).Scaled(0.6f).Node,
            readtGoAnim = Marlune(root, 0, 0),
            handPointAnim = Hand(root, 0, 0),
        });
        button.Clicked += guide.ClickNextStepIE;
        guide.readtGoAnim.Node.Active = guide.handPointAnim.Node.Active = false;
        return root;
    }

    /// <summary>The seal who guides the player.</summary>
    public static Rig Marlune(Node parent, float x, float y) => parent.Rig("SpineAnim/playmarlune", x, y);

    /// <summary>A hand that keeps tapping a point.</summary>
    public static Node TappingHand(Node parent, float x, float y)
    {
        var hand = Hand(parent, x, y);
        hand.Play(GuideUI.TapClip);
        return hand.Node;
    }

    /// <summary>Gives a button a hand that blinks when it has not been pressed for a while.</summary>
    public static Button Beckoning(this Button button)
    {
        button.Node.Add(new HandBtClickGuide { hand = TappingHand(button.Node, button.Node.Width * 0.3f, -10) });
        return button;
    }

    static ClipPlayer Hand(Node parent, float x, float y)
    {
        var root = parent.Child("Hand", x, y);
        root.Picture("fx/ring").Named("Ripple");
        root.Picture("guide/hand").Named("Finger");
        return root.Add(new ClipPlayer("hud/hand"));
    }
}
