/*
 * Builds the flying fish, with or without a load, and the splashes at either end of its flight.
 * Plane makes the root that moves, while PlaneSteering turns only the Fish node under it, so the
 * shadow and cargo don't turn with the fish. Carrier extends the same tree and returns its
 * component instead of the node. TakeOff and Impact share Splash and differ in clip and spray.
 */
namespace Pelorin.Game;

/// <summary>The flying fish in the air, and its splashes.</summary>
public static class PlaneViews
{
    static readonly ParticleStyle Droplets = new()
    {
        Pictures = ["fx/droplet"],
        Colours = [Colour.White, Colour.Hex(0x9fe8ff)],
        Count = 10,
        Life = (0.3f, 0.5f),
        Speed = (350, 600),
        Drag = 5,
        Size = (14, 24),
        Growth = 0.5f,
        PointsOutward = true,
    };

    public static Node Plane()
    {
        var root = new Node("Plane");
        root.Add(new Trail
        {
            Sprite = Assets.Sprite("fx/beam"),
            Blend = Blend.Glow,
            Seconds = 0.3f,
            StartWidth = 8,
            EndWidth = 46,
            StartColour = Colour.Hex(0x2fd6c0).WithAlpha(0),
            EndColour = Colour.Hex(0x9ffff0).WithAlpha(0.85f),
        });
        root.Add(new TrailingParticles(BlastParticles.Wake));
        root.Picture("fx/glow", 0.14f, -0.3f).Tinted(Colour.Hex(0x02123a).WithAlpha(0.6f)).Named("Shadow");

        var fish = root.Effect("plane").Named("Fish").Node;
        // Starts the fish facing straight up. PlaneSteering then closes 0.3 of the gap in each
        // frame of movement: a plane that sets off to the right turns by 27 degrees in the first,
        // to 63.
        fish.Angle = 90;
        root.Add(new PlaneSteering { Fish = fish });
        return root;
    }

    /// <summary>A plane with its load in a bubble under it.</summary>
    public static Flyfeijiobj2obj Carrier()
    {
        var root = Plane();
        var cargo = root.Child("Cargo");
        cargo.SetScale(1.3f);
        cargo.Picture("fx/glow").Tinted(BlastParticles.Gold);
        cargo.Picture("specials/cargo-bubble");
        var load = cargo.Picture("board/mine").Scaled(0.9f);

        // Relies on Plane having added the steering, which holds the reference to the fish.
        var fish = root.Require<PlaneSteering>().Fish;
        fish.Y = 0.72f;
        // The cargo was added after the fish, so the fish has to be brought back in front of it.
        fish.BringToFront();
        var loading = cargo.Add(new StateMachine("specials/loading"));
        return root.Add(new Flyfeijiobj2obj { spimage = load, MyAnimator = loading });
    }

    public static Node TakeOff() => Splash("take-off", BlastParticles.Bubbles);

    public static Node Impact() => Splash("dive", BlastParticles.Twinkles);

    /// <summary>
    /// The clip's name also names the root, and must be one that the "splash" rig has.
    /// </summary>
    static Node Splash(string clip, ParticleStyle spray)
    {
        var root = new Node(clip);
        root.Effect("splash").Play(clip);
        root.Particles(Droplets);
        root.Particles(spray);
        return root;
    }
}
