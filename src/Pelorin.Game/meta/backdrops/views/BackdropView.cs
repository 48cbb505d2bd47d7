namespace Pelorin.Game;

static class BackdropView
{
    const float CelebrationSeconds = 4;

    /// <summary>Half the width of the ground of every place, and a coral's half width more.</summary>
    const float GroundReach = 770;

    static readonly ParticleStyle Bubbles = new()
    {
        Pictures = ["fx/bubble"],
        Count = 36,
        Delay = (0.4f, 1.3f),
        Life = (1.2f, 2.2f),
        Area = new(200, 40),
        Direction = (60, 120),
        Speed = (90, 260),
        Sway = 10,
        Size = (12, 38),
    };

    static readonly ParticleStyle Twinkles = new()
    {
        Pictures = ["fx/twinkle", "fx/star"],
        Colours = [Colour.White, Inks.Gold],
        Count = 28,
        Delay = (1.1f, 1.4f),
        Life = (0.8f, 1.4f),
        Radius = 30,
        Speed = (260, 520),
        Drag = 3,
        Size = (20, 46),
        Growth = 0.3f,
        Spin = (-160, 160),
    };

    /// <summary>All three backdrops, hidden.</summary>
    public static newmapobj[] Build(Node scene) => [.. Place.All.Select(place => Backdrop(scene, place))];

    /// <summary>The bubbles and the sparkle around a piece that is being revealed.</summary>
    public static void Celebrate(Node piece)
    {
        piece.Particles(Bubbles).Node.Destroy(CelebrationSeconds);
        piece.Particles(Twinkles, y: 90).Node.Destroy(CelebrationSeconds);
    }

    static newmapobj Backdrop(Node scene, Place place)
    {
        var sea = Sea.Create(place.Sea);

        // The ground's sand fades into the sea's towards its ends, where a coral would show through.
        sea.CoralFreeReach = GroundReach;
        var root = scene.Adopt(sea.Node);
        root.Active = false;
        var scenery = root.Child("Scenery");
        scenery.Rig("map/shoals");
        scenery.Image(place.Sea.Far, 0, -190, 660, 330).Tinted(Colour.Hex(place.Sea.Water[^1]).Faded(0.6f));
        scenery.Child("Ground").Add(new Rig("map/ground") { Skin = place.Id });
        Rig[] pieces = [.. place.Pieces.Select(piece => scenery.Rig($"{place.Id}/{piece.Name}", piece.X, piece.Y))];
        foreach (var piece in pieces.OrderByDescending(piece => piece.Node.Y)) piece.Node.BringToFront();
        return root.Add(new newmapobj { mapani = pieces, Scenery = scenery });
    }
}
