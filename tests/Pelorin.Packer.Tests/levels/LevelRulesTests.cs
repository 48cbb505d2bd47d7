/*
 * Checks LevelRules against small levels written as text. Rules(source) parses the text and pairs
 * it with the shared Facts. The first theory expects Check to throw a message that holds the given
 * phrase, and the second expects Breaches to be empty. The third only asks that no breach holds
 * the phrase, so other breaches may turn up there.
 */
namespace Pelorin.Packer.Tests;

public class LevelRulesTests
{
    /// <summary>
    /// Static, because xUnit makes a new instance of the class for each case, and the cases can
    /// share one set of facts.
    /// </summary>
    static readonly ElementFacts Facts = new(SourceTree.OfThisProject());

    /// <summary>
    /// Only a phrase of the message is compared, so rewording a rule can break its case. In the
    /// divers case the count says 3, while one H stands on the board and one in the drops, hence
    /// "which is 2".
    /// </summary>
    [Theory]
    [InlineData("goals: A:9\n. . .\nx x x\n. . .", "can be refilled")]
    [InlineData("goals: NE:9\nNE NE .\n. . .", "nothing reaches column 0")]
    [InlineData("goals: A:9\n. _ .\n. _ .\n[portals]\n. . out1\n. . in1", "can be refilled")]
    [InlineData("goals: NMB1:3\nNMBMAX NMBA2 NST1", "3 NMB1, but there are 2")]
    [InlineData("goals: NXN:5\nNNW + NXN\n+ + .", "5 NXN, but there are 4")]
    [InlineData("goals: E:5\n. . .", "5 E, but there are 0")]
    [InlineData("kind: divers\ncount: 3\nH . .\n[drops]\n. H .", "which is 2")]
    [InlineData("kind: bubbles\ncount: 1\nspawns: 0:YU1:10\n. . .", "which is 0")]
    [InlineData("goals: A:9\nNYC .\n. .\n[covers]\n. B\nB B", "shoots at pieces")]
    [InlineData("kind: ink\ncount: 2\n. . .", "which is 0")]
    [InlineData("kind: ice\n. .\n[ground]\nICE1 .\n[collectables]\nP2H +", "lies under ice")]
    [InlineData("kind: timed\nseconds: 45\ngoals: A:9\n. . .", "outlast its clock")]
    [InlineData("goals: A:9\n. . .\n. NGT .", "nothing without its goal")]
    [InlineData("goals: A:9\n. NMBE1 .", "its colour among the colours")]
    [InlineData("goals: A:9\nNDJ0 NDJ4 .", "beside its den")]
    [InlineData("goals: A:9\nNDJ4 NDJ0 . NDJ0 NDJ3", "no other eel of that kind")]
    [InlineData("goals: A:9\nNXDJ4 NXDJ0 NXDJ0 .\n. . NXDJ0 .\n. . NXDJ1 .", "no other eel of that kind")]
    [InlineData("goals: A:9\n. _\n[ground]\n. NDC1", "a hole holds nothing")]
    [InlineData("goals: A:9\n. .\n[covers]\nNSUOA NSUOA", "exactly one lock")]
    public void A_level_that_breaks_a_rule_is_refused(string source, string rule) =>
        Assert.Contains(rule, Assert.Throws<LevelError>(Rules(source).Check).Message);

    /// <summary>
    /// These are near twins of refused levels. A middle row of x stops the refill above, but a row
    /// of holes does not. Likewise out1 is refused with in1 below it in its own column, and
    /// accepted with in1 in the other column.
    /// </summary>
    [Theory]
    [InlineData("goals: A:99\n. . .\n_ _ _\n. . .")]
    [InlineData("goals: NE:99\n. NE .\n. . .")]
    [InlineData("goals: A:9\nx v x\nx . x\n. . .")]
    [InlineData("goals: A:9\n. _ .\n. _ .\n[portals]\n. . out1\nin1 . .")]
    [InlineData("goals: NHP1:99 NDC1:2\nspawns: 0:NHP2:10\n. .\n[ground]\nNDC1 NDC2")]
    public void Every_way_of_feeding_a_cell_or_a_goal_counts(string source) => Assert.Empty(Rules(source).Breaches());

    // A family is an exact list, so a key that only looks like one of its members is no member.
    [Theory]
    [InlineData("goals: A:9\nNDJ5 . .", "beside its den")]
    [InlineData("goals: A:9\nNXDJ9 . .", "beside its den")]
    [InlineData("goals: A:9\n. NMBF1 .", "its colour among the colours")]
    [InlineData("goals: A:9\nNWJJF1 . .\n+ . .", "an excavator needs")]
    [InlineData("goals: A:9\n. .\n[covers]\nNSUOXF:3 .", "a lock needs")]
    [InlineData("goals: A:9\n. .\n[covers]\nNSUOF NSUOF", "exactly one lock")]
    public void A_key_shaped_like_a_member_of_a_family_is_not_held_to_its_rules(string source, string rule) =>
        Assert.DoesNotContain(Rules(source).Breaches(), breach => breach.Message.Contains(rule));

    /// <summary>
    /// Puts a move limit ahead of the source, so a case states just what its rule is about.
    /// </summary>
    static LevelRules Rules(string source) => new(LevelSource.Parse("moves: 20\n" + source), number: 1, Facts);
}
