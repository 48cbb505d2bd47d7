namespace Pelorin.Game;

/// <summary>The special pieces as they stand on the board: each pops in, then idles.</summary>
public static class SpecialPieceViews
{
    static readonly ParticleStyle Exhaust = BlastParticles.Wake with
    {
        Rate = 4,
        Life = 0.6f,
        Size = (6, 11),
        Speed = (15, 30),
        Gravity = new(0, 60),
    };

    /// <summary>The tracks of a special piece's figure: its birth, and its kind's own motion, named as its picture.</summary>
    const int Birth = 0, Motion = 1;

    public static Node Plane() => Piece("flying-fish");

    public static Node RowRocket() => Torpedo("torpedo-row", stern: new(-0.33f, 0));

    public static Node ColumnRocket() => Torpedo("torpedo-column", stern: new(0, -0.33f));

    public static Node Bomb() => Piece("mine");

    public static Node ColourBomb() => Piece("pearl");

    /// <summary>Cuts a special piece's birth short and starts its kind's own motion from its first picture.</summary>
    public static void ShowFirstPicture(Node view)
    {
        if (view.Get<Rig>() is not { } figure) return;
        figure.Tracks.Clear(Birth);
        figure.Play(figure.Skin, track: Motion);
    }

    /// <summary>The flash in which a plain piece is turned into a special one.</summary>
    public static Node Flash() => EffectParts.Build("flash", BlastParticles.Twinkles with { Count = 14 });

    static Node Torpedo(string picture, Vector2 stern)
    {
        var root = Piece(picture);
        root.Particles(Exhaust, stern.X, stern.Y);
        return root;
    }

    // Depth lifts it over its neighbours, which its birth and its halo overlap.
    static Node Piece(string picture)
    {
        var root = new Node(picture) { Z = -1 };
        root.Add(new Rig("specials/piece") { Skin = picture }).Play("born", track: Birth).Play(picture, track: Motion);
        root.Particles(BlastParticles.Twinkles);
        return root;
    }
}
