namespace Pelorin.Game;

/// <summary>Carries the win streak's gifts over the board.</summary>
public sealed class CrownCourier : Component
{
    /// <summary>Where one, two and three gifts lie.</summary>
    static readonly Vector2[][] Places =
    [
        [new(0, 20)],
        [new(-32, 16), new(45, 16)],
        [new(-76, 2), new(4, 22), new(84, 2)],
    ];

    /// <summary>The gifts' icons.</summary>
    public required Image[] SendSkillObj { get; init; }

    public required ClipPlayer Clips { get; init; }

    /// <summary>Swims in with the gifts, waits while they are handed out, and swims off.</summary>
    public void Bring(IReadOnlyList<SkillType> gifts)
    {
        foreach (var (i, icon) in SendSkillObj.Index())
        {
            icon.Node.Active = i < gifts.Count;
            if (!icon.Node.Active) continue;
            icon.Sprite = FlyGeneration.PictureOf(gifts[i]);
            icon.Node.Position = Places[gifts.Count - 1][i];
        }

        Node.Active = true;
        Clips.Play("gamestartsendskill");
    }

    protected override void Awake() => Clips.Tracks.Completed += _ => Node.Active = false;
}
