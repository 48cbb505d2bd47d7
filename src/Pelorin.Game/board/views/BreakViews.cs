/*
 * Builds the short particle bursts that play when something on the board is hit, leaves or opens.
 * Hit looks up the debris for a picture in a table and puts a flash of that picture in front of
 * the list, while the other two public methods list their swarms outright. All of them end in
 * Burst, which hangs the swarms on one new node. Placing that node and ending it are left to the
 * caller, as TopObj does for a lock through FxGeneration.
 */
using static Pelorin.Game.Debris;

namespace Pelorin.Game;

/// <summary>The effect of a hit on a piece, a cover or the ground: its picture flashes, and bits of it fly.</summary>
public static class BreakViews
{
    const float CellPixels = 76;

    /// <summary>
    /// Static fields are initialised from top to bottom, so these shared styles must stay above
    /// Materials, which reads them while it is being built. Below it they would still hold their
    /// default values.
    /// </summary>
    static readonly ParticleStyle Sawdust = Cloud(0xf0d0a0);
    static readonly ParticleStyle Air = Bubbles(0xffffff, 0xc8f4ff);
    static readonly ParticleStyle Gleam = Glitter(0xffffff, 0xffe98a);
    static readonly ParticleStyle Wood = Splinters(0xf0b468, 0xc8803c, 0xffd08c);
    /// <summary>
    /// Shards alone gives 11 pieces. With 5 here, board/crate-3 throws 4 puffs, 9 splinters and 5
    /// shards besides its flash.
    /// </summary>
    static readonly ParticleStyle Steel = Shards(0xe0e8f8, 0x9aa8c8) with { Count = 5 };
    static readonly ParticleStyle Greenery = Leaves(0x8ce058, 0x3cb44c);
    static readonly ParticleStyle Ink = Drops(0xa858f8, 0x7a34d0);

    /// <summary>
    /// A template only: its list of pictures is empty until Hit fills it in, on a copy, so that one
    /// hit never changes the flash of another.
    /// </summary>
    static readonly ParticleStyle Flash =
        new() { Pictures = [], Life = 0.22f, Growth = 1.3f, FadeOut = 1, Blend = Blend.Glow };

    /// <summary>By picture. A name without its stage serves every stage that has no entry of its own.</summary>
    static readonly Dictionary<string, ParticleStyle[]> Materials = new()
    {
        ["board/crate"] = [Sawdust, Wood],
        ["board/crate-3"] = [Sawdust, Wood, Steel],
        ["board/crate-4"] = [Sawdust, Steel, Splinters(0xe0e8f8, 0x8b9bc4)],
        ["board/crate-red"] = [Sawdust, Splinters(0xff7a70, 0xe8384c)],
        ["board/crate-yellow"] = [Sawdust, Splinters(0xffe96a, 0xffb820)],
        ["board/crate-blue"] = [Sawdust, Splinters(0x6cc8ff, 0x2f84f6)],
        ["board/crate-green"] = [Sawdust, Splinters(0x98ec5c, 0x36b650)],
        ["board/crate-pink"] = [Sawdust, Splinters(0xf8a8fa, 0xcb58f0)],
        ["board/barrel"] = [Sawdust, Wood, Steel],
        ["board/rock"] = [Cloud(0xd0d8e8), Stones(0xdfe5ee, 0xa8b4c8)],
        ["board/rock-3"] = [Cloud(0xb0b8d8), Stones(0xa3a8cc, 0x767cac), Greenery with { Count = 3 }],
        ["board/anemone"] = [Air, Petals(0xff6f9e, 0xffb0c8)],
        ["board/bubble-fish"] = [Air with { Count = 14 }],
        ["board/egg"] = [Cloud(0xf7dd9c), Chips(0xfff8e4, 0xfff8e4, 0x6cdfba)],
        ["board/pufferfish"] = [Air, Shards(0xffe6bd, 0xe8b068)],
        ["board/sand-dollar"] = [Cloud(0xf7dd9c), Chips(0xfff4dc, 0xf0c888)],
        ["board/coin"] = [Gleam],
        ["board/snail"] = [Air, Gleam],
        ["board/frog"] = [Air, Gleam],
        ["board/bottle-2"] = [Sawdust, Threads(0xf0b468, 0xc8803c)],
        ["board/bottle-1"] = [Air, Shards(0xa8f8e0, 0x4cd0c0)],
        ["board/gem-2"] = [Cloud(0xf7dd9c), Stones(0xf7dd9c, 0xd9a65f)],
        ["board/gem-1"] = [Glitter(0xffffff, 0x6cf0e0)],
        ["board/oyster"] = [Chips(0xd8d8f0, 0xa4a0d0), Gleam],
        ["board/oyster-3"] = [Air, Greenery],
        ["board/pod-2"] = [Leaves(0x6ce8d0, 0x8ce058)],
        ["board/pod-1"] = [Petals(0xff8a7a, 0xffd52e), Greenery with { Count = 4 }],
        ["board/lantern-shut"] = [Gleam],
        ["board/lantern-open"] = [Drops(0xffe96a, 0xffc93a), Gleam],
        ["board/gift-2"] = [Threads(0xff8a7a, 0xf8506c)],
        ["board/gift-1"] = [Chips(0x6ce8d0, 0x2fc6c0), Gleam],
        ["board/branch-coral"] = [Cloud(0xf7dd9c), Drops(0xff6a7e, 0xffc0b8)],
        ["board/tube-coral"] = [Cloud(0xb8e8e0), Drops(0xa878ff, 0xe0ccff)],
        ["board/ink-pot-2"] = [Wood with { Count = 4 }, Ink],
        ["board/ink-pot-1"] = [Cloud(0x8a44e0), Shards(0xc89cff, 0x8a44e0), Ink],
        ["obstacles/hatchling-egg"] = [Chips(0xf0faff, 0xb8e0ff)],
        ["obstacles/hatchling"] = [Air, Petals(0xffffff, 0x8f9cc4)],
        ["obstacles/hat"] = [Threads(0xffffff, 0x3f8cff), Gleam],
        ["covers/net"] = [Threads(0xffe4a8, 0xe8aa60)],
        ["covers/jelly"] = [Drops(0xffc0ec, 0xff6cc8) with { Count = 13 }],
        ["covers/foam"] = [Cloud(0xffffff), Air with { Count = 14 }],
        ["covers/cage-2"] = [Splinters(0xffe27a, 0xf8a22c)],
        ["covers/cage-1"] = [Splinters(0xf0f6ff, 0xa4b6d8)],
        ["covers/curtain"] = [Greenery with { Count = 12 }],
        ["ground/ice"] = [Cloud(0xe8fcff), Shards(0xffffff, 0xa8e8ff)],
        ["ground/seagrass"] = [Greenery],
        ["ground/flowers"] = [Petals(0xfff0f6, 0xffb0d0)],
        ["ground/ink"] = [Ink with { Count = 6 }],
    };

    /// <param name="picture">What was hit, as it looked before the hit.</param>
    public static Node Hit(string picture)
    {
        // The full name is tried first, then the name cut at its last hyphen: board/crate-2 has no
        // entry and falls back to board/crate, while board/crate-3 finds its own. Only one part is
        // cut. A picture with neither entry throws here, as does one without an entry or a hyphen,
        // so a new picture needs one of the two. Stages such as board/gem-1 and board/gem-2 have
        // no shared entry to fall back on.
        if (!Materials.TryGetValue(picture, out var debris)) debris = Materials[picture[..picture.LastIndexOf('-')]];
        return Burst([Flash with { Pictures = [picture], Size = CellPixels }, .. debris]);
    }

    public static Node DispenserLeaving() => Burst([Cloud(0xffffff), Air, Gleam]);

    /// <summary>
    /// Has no flash, since no picture is passed in. The counts replace the 5 of Steel and the 7 of
    /// Glitter.
    /// </summary>
    public static Node LockOpening() => Burst([Cloud(0xffffff), Steel with { Count = 12 }, Gleam with { Count = 12 }]);

    /// <summary>
    /// Each swarm becomes its own particle system on the shared node, added in the order of the
    /// list.
    /// </summary>
    static Node Burst(ReadOnlySpan<ParticleStyle> swarms)
    {
        var root = new Node("Break") { Order = SortingOrder.Effects };
        foreach (var swarm in swarms) root.Particles(swarm);
        return root;
    }
}
