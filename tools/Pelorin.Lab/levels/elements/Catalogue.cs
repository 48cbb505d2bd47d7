/*
 * Builds the list of elements that levels are composed from, each a record of tokens, goals, motif
 * families and cell range. Ready-made elements and family lists feed the tiers, and All joins the
 * tiers in order. The records only describe: no board changes until Element.Place or Fill gets a
 * draft.
 */
using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>Every element that the generator uses, with the motifs that suit it and the level that introduces it.</summary>
static partial class Catalogue
{
    /// <summary>
    /// Filled once, when the class is initialised, while the members below are computed at each
    /// read. As initialised fields below this line they would still be null here.
    /// </summary>
    public static IReadOnlyList<Element> All { get; } = [.. Early, .. Middle, .. Late];

    static string[] Loose => ["wall", "lattice", "shoal"];
    static string[] Blocks => ["blocks"];
    static string[] Panes => ["panes"];
    static string[] Posts => ["posts"];

    /// <summary>
    /// Leading, it takes 14 to 32 cells; in support Element.Place halves the least and takes two
    /// thirds of the most, so 7 to 21.
    /// </summary>
    static Layered Crates => new("crates", Niche.Wall, "NMB1", "NMB2", "NMB3", "NMBMAX")
    {
        Goals = ["NMB1"],
        NeedsNoGoal = true,
        Frequency = 5,
        Families = ["wall"],
        Cells = (14, 32),
    };

    static Carpet Seagrass =>
        new("seagrass", "NDC1", "NDC2") { Goals = ["NDC1"], Frequency = 2, Families = ["carpet"], Cells = (24, 60) };

    static Carpet SeaFlowers => new("sea flowers", "NZC1") { Goals = ["NZC1"], Families = ["carpet"], Cells = (8, 30) };

    /// <summary>
    /// Drifter.Write sets its count under Goals[0], so the goals must not be empty.
    /// </summary>
    static Drifter Eggs => new("turtle eggs", "NJD", Inflow: 28) { Goals = ["NJD"], Families = Loose, Cells = (10, 26) };

    /// <summary>What the levels made by hand have introduced.</summary>
    static Element[] Early =>
    [
        Crates, Seagrass, Eggs,
        new ColourGoals("colours", Usual: 70) { Frequency = 2 },
        new ColourGoals("the clock", Usual: 45) { Kind = LevelKind.Timed },
        new PaintedCrates("painted crates") { Goals = ["NMB1"], Families = ["wall", "lattice"], Cells = (10, 22) },
        new Layered("rocks", Niche.Wall, "NST1", "NST1", "NST2", "NST3")
        {
            Goals = ["NST1"], NeedsNoGoal = true, Families = ["wall", "lattice"], Cells = (8, 18),
        },
        new Cover("nets", "B", "B1") { NeedsNoGoal = true, Families = ["lattice"], Cells = (6, 16) },
        new Cover("cages", "NTS", "NTS1")
        {
            Goals = ["NTS"], NeedsNoGoal = true, Families = ["wall", "lattice"], Cells = (12, 26),
        },
        new Otters("otter pups") { Kind = LevelKind.Ice, Families = ["otters"] },
        new Carpet("ink", "NDD1") { Kind = LevelKind.Ink, Families = ["springs"] },
        new Divers("diving fish")
        {
            Kind = LevelKind.Divers, Followers = 1, NeedsPlainOutline = true, Families = ["divers"],
        },
        new Layered("bubble fish", Niche.Drift, "YU1", "YU2", "YU3")
        {
            Kind = LevelKind.Bubbles, Families = Loose, Cells = (14, 28),
        },
        new Layered("barrels", Niche.Wall, "MB", "MB1", "MB2")
        {
            Kind = LevelKind.Barrels, Families = ["wall"], Cells = (14, 32),
        },
        new Block("sea grapes", Niche.None, "CM") { Kind = LevelKind.Grapes, Families = Blocks },
    ];
}
