/*
 * Lists the elements introduced from level 61 to level 178, each as data for a placing class. A
 * level takes its Kind from its lead, and only elements of kind Collect can be cast as supports,
 * so the berries, anemones, coins and ink pots come into a cast only as leads. Coins are booked
 * apart from the rest, at 120 and every 40 levels after it up to 1000, and are kept out of the
 * draw for other leads. Names go into the level's notes as part of a sentence, hence the lower
 * case, while a Lesson is shown only on the level that introduces its element.
 */
using Pelorin.Packer;

namespace Pelorin.Lab;

static partial class Catalogue
{
    /// <summary>What arrives on levels 61 to 180.</summary>
    static Element[] Middle =>
    [
        new Cover("jelly", "NHTOP")
        {
            // Level 61 is the first that Syllabus covers, so jelly is booked there and again on
            // 63. It can neither lead nor support 62 or 64, because they border levels with the
            // goal NHTOP; 65 is the earliest level where it may be a support. NeedsNoGoal widens
            // its use: Cast lets such an element join a level whose kind is not Collect, where
            // others are refused. The goal is still listed because Syllabus and Cast compare Goals
            // to keep neighbouring levels, and the elements on one board, from asking for the same
            // thing.
            FirstLevel = 61, Lesson = "Jelly! Make matches next to it to clear it away.",
            Goals = ["NHTOP"], NeedsNoGoal = true, Families = ["wall", "shoal"], Cells = (14, 32),
        },
        new Drifter("pufferfish", "NPIG", Inflow: 14)
        {
            FirstLevel = 66, Lesson = "Matches don't bother a pufferfish. Hit it with a special piece!",
            Goals = ["NPIG"], Families = Loose, Cells = (6, 18),
        },
        new Block("plate stacks", Niche.None, "NPANZI")
        {
            FirstLevel = 72, Lesson = "Match next to a stack to take its plates one by one.",
            Goals = ["NPANZI"], Families = Blocks,
        },
        new Cover("sea berries", "NTS", "NTS1")
        {
            FirstLevel = 77, Lesson = "Break the cages open to pick the sea berries.",
            Holds = "J", Kind = LevelKind.Berries, Families = ["lattice", "wall"], Cells = (8, 20),
        },
        new Drifter("message bottles", "NHP2", Inflow: 18)
        {
            FirstLevel = 83, Lesson = "A message in a bottle! Match next to it twice to get it.",
            Goals = ["NHP1"], Families = Loose, Cells = (8, 22),
        },
        new Fixture("letter boxes", Niche.None, "NE", Usual: 11)
        {
            FirstLevel = 88, Lesson = "Every match next to a letter box gives you a letter.",
            Goals = ["NE"], Families = Posts, Cells = (3, 5),
        },
        new Curtains("kelp curtains", Seagrass, Crates, Eggs)
        {
            FirstLevel = 94, Lesson = "Match next to the kelp to roll it up and see what it hides.",
            NeedsNoGoal = true, Families = Panes,
        },
        new Layered("gift boxes", Niche.Help, "NFDR")
        {
            FirstLevel = 101, Lesson = "Match next to a gift twice. There's a special piece inside!",
            NeedsNoGoal = true, Families = Posts, Cells = (2, 4),
        },
        new Layered("anemones", Niche.Wall, "S3", "S2", "S1")
        {
            FirstLevel = 106, Lesson = "Keep matching next to the anemones until they bloom.",
            Kind = LevelKind.Anemones, Families = ["lattice", "wall"], Cells = (8, 20),
        },
        new Sinker("snails", "NXN")
        {
            FirstLevel = 112, Lesson = "Clear the way under the snails and bring them to the bottom.",
            Goals = ["NXN"], Followers = 1, NeedsPlainOutline = true, Families = ["divers"],
        },
        new Locks("colour locks", Seagrass, Crates, Eggs)
        {
            FirstLevel = 117, Lesson = "Collect pieces of a lock's colour to open it.",
            NeedsFirstColours = true, Families = Panes,
        },
        new Coins("gold coins")
        {
            FirstLevel = 120, Lesson = "Treasure! Match next to the coins and grab all you can.",
            Kind = LevelKind.Coins, Goals = ["NGB"], Families = ["wall", "shoal"], Cells = (14, 30),
        },
        new Drifter("gems", "NBS2", Inflow: 18)
        {
            FirstLevel = 127, Lesson = "Match next to a stone to crack it, then again to take the gem.",
            Goals = ["NBS1"], Families = Loose, Cells = (8, 22),
        },
        new Block("safes", Niche.None, "NTM")
        {
            FirstLevel = 133, Lesson = "Only special pieces can crack a safe. It takes three hits!",
            Goals = ["NTM"], Families = Blocks,
        },
        new Cover("foam", "NWK")
        {
            FirstLevel = 138, Lesson = "Pieces are hiding in the foam. Match next to it to pop it.",
            Goals = ["NWK"], NeedsNoGoal = true, Families = ["wall", "shoal"], Cells = (14, 32),
        },
        new Block("colour boxes", Niche.None, "NYS")
        {
            FirstLevel = 144, Lesson = "Match each of its four colours next to this box.",
            Goals = ["NYS"], Families = Blocks,
        },
        new Drifter("oysters", "NZZ3", Inflow: 10)
        {
            FirstLevel = 151, Lesson = "Match next to an oyster three times to get its pearl.",
            Goals = ["NZZ1"], Families = Loose, Cells = (6, 18),
        },
        new Eels("eels", "NDJ")
        {
            FirstLevel = 156, Lesson = "Match next to an eel to send it back into its den.",
            Goals = ["NDJ1"], Families = ["eels"],
        },
        new Drifter("sand dollars", "NYZ", Inflow: 28)
        {
            FirstLevel = 162, Lesson = "Sand dollars! Match next to them to pick them up.",
            Goals = ["NYZ"], Families = Loose, Cells = (10, 26),
        },
        new Clustered("coral beds", ["SJ3", "SJ2", "SJ1"], ["SJ8", "SJ7", "SJ6"])
        {
            FirstLevel = 167, Lesson = "Match next to the coral to grow it. Pick one in bloom to get the whole bed!",
            Goals = ["SJ5", "SJ10"], Families = Panes,
        },
        new Fixture("bubble vents", Niche.None, "NGT", Usual: 11)
        {
            FirstLevel = 173, Lesson = "Match next to a vent and it blows you a bubble.",
            Goals = ["NGT"], Families = Posts, Cells = (3, 5),
        },
        new Layered("ink pots", Niche.Help | Niche.Ground, "MFG2")
        {
            FirstLevel = 178, Lesson = "Break an ink pot to splash ink along its row and column.",
            Kind = LevelKind.Ink, Families = Posts, Cells = (2, 4),
        },
    ];
}
