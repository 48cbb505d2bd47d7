/*
 * Describes a material by one scrap picture and its colours, and turns it into particle nodes.
 * Chips serves a hit and Burst a break; both start from the private Scraps style, which Burst
 * enlarges with the obstacle's width. The static properties are the materials to choose from, and
 * each read makes a new object, so two reads of Wood are not equal by reference.
 */
namespace Pelorin.Game;

/// <summary>What an obstacle is made of, as the scraps that fly off it show.</summary>
public sealed class Rubble(string picture, params uint[] colours)
{
    /// <summary>No scrap lasts longer.</summary>
    public const float Seconds = 1;

    /// <summary>
    /// Most materials share this picture and differ in colours alone; Wood and Magic bring their
    /// own.
    /// </summary>
    const string Shard = "obstacles/shard";

    public static Rubble Wood => new("obstacles/splinter", 0xeeb468, 0xb06c2e, 0xd89048);
    public static Rubble Steel => new(Shard, 0xf0f6ff, 0xa5b4d4, 0x6f82b4);
    public static Rubble Stone => new(Shard, 0xdfe5ee, 0x98a4b8, 0xc8e040);
    public static Rubble Clay => new(Shard, 0xffc596, 0xe8793f, 0xc85c2c);
    public static Rubble Glass => new(Shard, 0xffffff, 0xbff0ff, 0x7fd8f5);
    public static Rubble Brass => new(Shard, 0xfff6c0, 0xffc93a, 0xe8921c);
    public static Rubble Amethyst => new(Shard, 0xd9c2ff, 0x8f5cf0, 0xffc93a);
    public static Rubble Turquoise => new(Shard, 0xc4fff0, 0x2fd6c0, 0xffe27a);
    public static Rubble Coral => new(Shard, 0xff8a7a, 0xe8405c, 0xffe6bd);
    public static Rubble Magic => new("fx/twinkle", 0xffffff, 0xf080f4, 0x7ff0ff);

    /// <summary>
    /// The sizes and speeds of a hit. Its longest life, 0.7, stays below Seconds, as any new value
    /// must.
    /// </summary>
    ParticleStyle Scraps => new()
    {
        Pictures = [picture],
        Colours = [.. colours.Select(Colour.Hex)],
        Count = 6,
        Life = (0.45f, 0.7f),
        Speed = (120, 240),
        Drag = 2,
        Gravity = new(0, -700),
        Size = (12, 20),
        Angle = (0, 360),
        Spin = (-420, 420),
    };

    /// <summary>The few scraps of a hit, and the part that it knocked off, if any, tumbling away.</summary>
    public Node Chips(Sprite? part = null)
    {
        var root = new Node("Chips");
        root.Particles(Scraps);
        if (part is null) return root;

        // The part flies as a particle with its own picture and width, thrown up and pulled down
        // harder than the scraps.
        root.Particles(new ParticleStyle
        {
            Pictures = [part.Name],
            Life = 0.65f,
            Direction = (65, 115),
            Speed = 300,
            Gravity = new(0, -1300),
            Size = part.Size.X,
            Growth = 1.2f,
            Spin = (-110, 110),
        });
        return root;
    }

    /// <summary>The cloud and scraps of a break.</summary>
    /// <param name="span">The obstacle's width in cells.</param>
    public Node Burst(int span)
    {
        // Width in pixels, the unit of the particle areas and sizes below.
        float width = span * DataManager.gridSize * Node.PixelsPerWorldUnit;
        var area = new Vector2(width * 0.6f);
        var root = new Node("Burst");
        root.Particles(new ParticleStyle
        {
            Pictures = ["fx/puff"],
            Colours = [Colour.White.Faded(0.7f)],
            Count = 4 * span,
            Area = area,
            Speed = (40, 110),
            Drag = 4,
            Size = (40, 64),
            Growth = 1.5f,
            FadeOut = 0.8f,
        });
        root.Particles(new ParticleStyle
        {
            Pictures = ["fx/ring"],
            Life = 0.35f,
            Size = width * 0.6f,
            Growth = 2.6f,
            FadeOut = 0.8f,
        });
        // Counts grow with the span but the area with its square: a span of 2 gives 20 scraps over
        // four times the area of a span of 1. The upper life is Seconds itself, which keeps that
        // promise true.
        root.Particles(Scraps with
        {
            Count = 10 * span,
            Area = area,
            Life = (0.6f, Seconds),
            Speed = (160, 380),
            Size = (16, 32),
        });
        // Rate 0 stops the wake's stream and leaves one batch of five bubbles for each cell of
        // width.
        root.Particles(ObstacleEffects.Wake with { Rate = 0, Count = 5 * span, Area = area });
        return root;
    }
}
