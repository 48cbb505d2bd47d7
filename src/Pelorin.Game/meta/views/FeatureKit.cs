namespace Pelorin.Game;

/// <summary>The widgets that the map's features share.</summary>
static class FeatureKit
{
    /// <summary>The text of a tag keeps clear of the trough's rounded ends, whose rim would cut into it.</summary>
    const float TagY = -48, TagTextWidth = 98;

    static readonly ParticleStyle Glitter = new()
    {
        Pictures = ["fx/twinkle"],
        Colours = [Colour.White, Inks.Gold],
        Count = 0,
        Rate = 5,
        Prewarmed = true,
        Life = (0.7f, 1.2f),
        Radius = (50, 150),
        Speed = (4, 16),
        Size = (22, 44),
        FadeIn = 0.4f,
    };

    /// <summary>A feature's button on the map: a bubble, perhaps with a picture in it.</summary>
    public static Button MapBubble(this Node parent, string name, string? picture = null)
    {
        var bubble = parent.Box(name, 0, 0, 130, 140);
        bubble.Icon("map/round-button", 0, 8, 124);
        if (picture is not null) bubble.Icon(picture, 0, 14, 96);
        return bubble.Pressable();
    }

    /// <summary>The line of text across the foot of a <see cref="MapBubble"/>.</summary>
    public static Label Tag(this Node bubble) =>
        bubble.Image("ui/trough", 0, TagY, 124, 36).Node.OutlinedText("", 0, 0, 21, width: TagTextWidth);

    /// <summary>The progress bar across the foot of a <see cref="MapBubble"/>, and the text on it.</summary>
    public static (Image Fill, Label Text) TagBar(this Node bubble)
    {
        var fill = bubble.Bar(0, TagY, 124);
        return (fill, fill.Node.Parent!.OutlinedText("", 0, 0, 21, width: TagTextWidth));
    }

    /// <summary>The green call to action across the foot of a <see cref="MapBubble"/>.</summary>
    public static Node TagPlate(this Node bubble, string key)
    {
        var label = bubble.Ribbon(key, 0, TagY, 248, 92, Tone.Green).Localised();
        var plate = label.Node.Parent!;
        plate.SetScale(0.5f);
        return plate;
    }

    /// <summary>Turning rays and glitter, to stand a prize in front of.</summary>
    public static Node Radiance(this Node parent, float x, float y, float size)
    {
        var radiance = parent.Child("Radiance", x, y);
        radiance.Icon("fx/rays", 0, 0, size).Tinted(Colour.Hex(0xFFC93A)).Node.Add(new ClipPlayer("spin"));
        radiance.Particles(Glitter);
        return radiance;
    }

    /// <summary>A picture that floats on the spot.</summary>
    public static void Floating(this Node parent, string picture, float x, float y, float size) =>
        parent.Icon(picture, x, y, size).Node.Add(new ClipPlayer("bob"));

    /// <summary>A reward's icon with its amount across its foot, and a clock on the rewards that are a time.</summary>
    public static Node Prize(this Node parent, int code, int amount, float x, float y, float size)
    {
        var icon = parent.Icon(null, x, y, size).Named("Prize");
        icon.Sprite = MyResources.instance.GetRewardSprite(code);
        if (RewardAmount.IsTimedBooster(code)) icon.Node.Icon("icons/clock", size * 0.36f, size * 0.3f, size * 0.44f);
        icon.Node.OutlinedText(RewardAmount.Text(code, amount), 0, -size * 0.48f, size * 0.36f, width: size * 1.25f);
        return icon.Node;
    }

    /// <summary>The rewards side by side, centred on (x, y).</summary>
    public static Node Prizes(
        this Node parent, IReadOnlyList<(int Code, int Amount)> rewards, float x, float y, float size, float pitch)
    {
        var row = parent.Child("Prizes", x, y);
        foreach (var (i, (code, amount)) in rewards.Index())
            row.Prize(code, amount, (i - (rewards.Count - 1) / 2f) * pitch, 0, size);
        return row;
    }
}
