/*
 * Holds the key predicates to exact membership: the first test feeds each one a key that looks
 * like a member but is not listed, and expects false. The other two check listed keys against the
 * game's piece data and the crate matching rule, and a gift box as it comes out of a loaded level.
 */
namespace Pelorin.Game.Tests;

/// <summary>A family is the keys that it lists, so a new key of the same shape is a plain element of its own.</summary>
public sealed class KeyFamilyTests
{
    /// <summary>
    /// Crates have no predicate here, so checkmuban is asked instead, negated: the unlisted NMBF1
    /// must yield to the colour A.
    /// </summary>
    public static TheoryData<string, Func<string, bool>> Families => new()
    {
        { "NCD6", Keys.IsLamps },
        { "NDJ5", Keys.IsEel },
        { "NXDJ5", Keys.IsArmouredEel },
        { "NWJJF1", Keys.IsExcavator },
        { "NFD2", Keys.IsLetteredGiftBox },
        { "NFDZ", Keys.IsLetteredGiftBox },
        { "NMBF1", key => !ObjGeneration.checkmuban("A", key) },
        { "MFG3", Keys.IsInkPot },
        { "ICE3", Keys.IsIce },
        { "CL2", Keys.IsCurtain },
        { "NSUOE", Keys.IsLocked },
        { "NSUOXE", Keys.IsColourLock },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void A_key_shaped_like_a_family_is_not_of_it_unless_listed(string key, Func<string, bool> isOfFamily) =>
        Assert.False(isOfFamily(key));

    [Fact]
    public void Every_listed_excavator_is_a_piece_and_a_painted_crate_yields_only_to_its_colour()
    {
        Assert.All(Keys.Excavators, key => Assert.True(DataGameObj.Instance.dDataObj.ContainsKey(key), key));
        Assert.Equal(
            [false, true, false],
            new[] { "A", "B", "NMBB1" }.Select(matched => ObjGeneration.checkmuban(matched, "NMBB2")));
    }

    [Fact]
    public void An_open_gift_box_laid_on_the_board_stays_open()
    {
        using var game = Harness.LoadLevel("NFD2");

        Assert.Equal(Keys.OpenGiftBox, Board.Pieces[0, 0]!.data.key);
    }
}
