/*
 * Lists the elements introduced from level 184 to level 294, each as data for a placing class such
 * as Block, Drifter or Fixture. Syllabus makes an element lead at its FirstLevel and again two
 * levels later; if two entries claim one number, the later booking replaces the earlier, so keep
 * both numbers clear of other entries and of the coin levels 200, 240 and 280. Design casts
 * supports by Niche and Goals, and does not put two elements together that share a niche bit or a
 * goal. Moving an entry can change what a given seed draws, because supports are shuffled from
 * catalogue order.
 */
namespace Pelorin.Lab;

static partial class Catalogue
{
    /// <summary>What arrives on levels 181 to 300.</summary>
    static Element[] Late =>
    [
        new Block("hat stands", Niche.Drift, "NTGH")
        {
            // Hat stands lead levels 184 and 186. They cannot support 185 or 187, since
            // Brief.Allows refuses a goal that a neighbouring level is about, so 188 is the
            // earliest level where they may stand beside another lead. On 184 itself the supports
            // come only from elements whose FirstLevel is 0, so that one new thing is taught at a
            // time. NeedsFirstColours binds the whole board, even when the stands are only a
            // support: ChooseColours then shuffles just A to D, and a high effort cannot bring in
            // the fifth colour.
            FirstLevel = 184, Lesson = "Knock the hats off the stand, then match next to them.",
            Goals = ["TGH1"], NeedsFirstColours = true, Families = Blocks,
        },
        new Drifter("lantern jellies", "NDL1", Inflow: 8)
        {
            FirstLevel = 191, Lesson = "Light a lantern jelly with a match, then hit it again before it goes dark.",
            Goals = ["NDL1"], Families = Loose, Cells = (5, 14),
        },
        new Clustered("grouped boxes", ["NBZ"], ["NBZ2"])
        {
            FirstLevel = 196, Lesson = "These boxes only leave together. Open every one of them!",
            Goals = ["NBZ"], Families = Panes, Cells = (8, 20),
        },
        new Block("planters", Niche.Ground, "NCX")
        {
            FirstLevel = 202, Lesson = "Break a planter and seagrass spreads around it. Clear that too!",
            Goals = ["NCX"], Companion = Seagrass with { Cells = (8, 24) }, Families = Blocks,
        },
        new Fixture("magic balls", Niche.Help, "MQ")
        {
            FirstLevel = 207, Lesson = "Charge the magic ball with matches, and it clears a whole colour.",
            NeedsNoGoal = true, Families = Posts, Cells = (1, 2),
        },
        new Drifter("clams", "NHDJ1", Inflow: 10)
        {
            FirstLevel = 213, Lesson = "Clams open and shut with every move. Hit them while they're open!",
            Goals = ["NHDJ1"], Families = Loose, Cells = (5, 14),
        },
        new Drifter("seed pods", "NZHUA2", Inflow: 5)
        {
            FirstLevel = 218, Lesson = "Seed pods burst into sea flowers. Match on the flowers to pick them.",
            Goals = ["NZHUA1"], Niche = Niche.Drift | Niche.Ground, Companion = SeaFlowers,
            Families = ["posts", "lattice"], Cells = (3, 10),
        },
        new Block("bottle racks", Niche.None, "NBP")
        {
            FirstLevel = 224, Lesson = "Match each bottle's colour next to the rack. Empty it for a big bang!",
            Goals = ["NBP"], NeedsFirstColours = true, Families = Blocks, Cells = (4, 16),
        },
        new Excavators("excavators", Crates)
        {
            FirstLevel = 231, Lesson = "Collect the excavator's colour, and it drills through all that lies ahead.",
            Goals = ["NMB1"], Families = ["excavators"],
        },
        new Sinker("frogs", "NQW")
        {
            FirstLevel = 236, Lesson = "Bring the frogs to the bottom. Leave them be, and they climb back up!",
            Goals = ["NQW"], NeedsPlainOutline = true, Families = ["frogs"],
        },
        new Clustered("chained jars", ["NNT"], ["NNT2"])
        {
            FirstLevel = 242, Lesson = "Hit one jar four times to break its whole chain.",
            Goals = ["NNT"], Families = Panes,
        },
        new Fixture("nests", Niche.Drift, "NNG", Usual: 5)
        {
            FirstLevel = 248, Lesson = "Hit a nest three times for eggs, then match next to them to hatch them.",
            Goals = ["NNG"], NeedsFirstColours = true, Families = Posts, Cells = (2, 4),
        },
        new Block("sealed stacks", Niche.None, "NBQL")
        {
            FirstLevel = 254, Lesson = "Break the seal with a special piece. After that, matches will do.",
            Goals = ["NBQL"], Families = Blocks, Cells = (4, 16),
        },
        new Fixture("sowers", Niche.Ground, "NYC", Usual: 6)
        {
            FirstLevel = 261, Lesson = "Hit a sower three times and it plants seagrass for you to clear.",
            Goals = ["NDC1"], NeedsFirstColours = true, Families = Posts, Cells = (2, 4),
        },
        new Block("snail jars", Niche.Drift | Niche.Fixture, "NNW")
        {
            FirstLevel = 267, Lesson = "Break the jar, then bring its three snails to the bottom.",
            Goals = ["NNW", "NXN"], NeedsFirstColours = true, NeedsPlainOutline = true, Families = Blocks,
            Cells = (4, 8),
        },
        new Fixture("whirlpools", Niche.None, "NFEID", Usual: 4)
        {
            FirstLevel = 274, Lesson = "Hit a whirlpool with special pieces to collect its drops.",
            Goals = ["NFEID"], Families = Posts, Cells = (3, 5),
        },
        new Fixture("magic hats", Niche.Colour, "NMAOZI", Usual: 5)
        {
            FirstLevel = 281, Lesson = "Hit a magic hat three times and it conjures pink shells to match.",
            Goals = ["E"], NeedsFirstColours = true, Families = Posts, Cells = (3, 5),
        },
        new Block("lamps", Niche.None, "NCD1")
        {
            FirstLevel = 287, Lesson = "Match the lamps' colour next to them. It changes with every move!",
            Goals = ["NCD1"], NeedsFirstColours = true, Families = ["lamps"],
        },
        new Eels("armoured eels", "NXDJ")
        {
            FirstLevel = 294, Lesson = "This eel wears armour. Only special pieces drive it back.",
            Goals = ["NXDJ1"], Families = ["eels"], Cells = (6, 14),
        },
    ];
}
