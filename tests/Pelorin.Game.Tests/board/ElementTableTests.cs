/*
 * Checks that the element tables and the pictures agree, so that a bad row fails here and not in a
 * running game. The tables of pieces, covers, ground and collectables are walked key by key, and
 * each number is looked up in the art. ElementPictures supplies the rules on shared, missing and
 * reserved numbers. They are applied to the real tables and, in a test of their own, to a small
 * made-up one. Each test has its own harness, which Dispose ends.
 */
using System.Globalization;

namespace Pelorin.Game.Tests;

public sealed class ElementTableTests : IDisposable
{
    readonly Harness game = new();
    readonly MyResources art = new();

    static DataGameObj Pieces => DataGameObj.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_element_has_a_picture_and_every_animated_one_a_hit_effect()
    {
        foreach (string key in Pieces.dDataObj.Keys)
        {
            int picture = Pieces.GetKeyAndType_Int(key, DataGameObjType.type);
            // The results of these lookups are dropped, so a gap in the art can fail the test only
            // by an exception from the lookup or from Spawn.
            art.GetObjImg(picture);
            if (Pieces.GetKeyAndType(key, DataGameObjType.s_Anim) != "") Scenes.Spawn(art.GetObj_Anim(picture));
        }

        foreach (string key in DataGameTop.Instance.dDataObj.Keys)
        {
            int picture = DataGameTop.Instance.GetKeyAndType_Int(key, DataGameTopType.type);
            art.GetTopImg(picture);
            // Covers whose key counts as locked need a picture but are not asked for a hit effect.
            if (!Keys.IsLocked(key)) Scenes.Spawn(art.GetTop_Anim(picture));
        }

        foreach (string key in DataGameDown.Instance.dDataObj.Keys)
            Scenes.Spawn(art.GetDown_Anim(DataGameDown.Instance.GetKeyAndType_Int(key, DataGameDownType.type)));
    }

    [Fact]
    public void Every_tables_numbers_have_pictures_and_only_stages_of_one_chain_share_one() =>
        Assert.Empty(ElementPictures.All(art).SelectMany(ElementPictures.Faults));

    /// <summary>
    /// Each case adds one bad row to a sound table. Z5 has no link to Z1 and Z2, though it takes
    /// their number; 4 is not among the pictures; and 3 has a picture but is reserved.
    /// </summary>
    [Theory]
    [InlineData("Z5 | 1 |    |", "Z1, Z2, Z5 share the number 1 but are not one chain")]
    [InlineData("Z5 | 4 | Z5 |", "Z5's number 4 has no picture")]
    [InlineData("Z5 | 3 |    |", "Z5 takes the reserved number 3")]
    public void A_row_tied_to_the_wrong_picture_is_caught_and_the_next_free_number_is_above_all(
        string added, string fault)
    {
        // Z1 becomes Z2 on one picture; Z3 and Z4 count for one goal on another.
        string[] sound = ["Z1 | 1 |    | Z2", "Z2 | 1 |    |", "Z3 | 2 | Z3 |", "Z4 | 2 | Z3 |"];
        // Lists pictures 1 to 3 and reserves 3, so a row can break the rule on reserved numbers
        // without also lacking a picture.
        ElementPictures.Table Table(params string[] lines) => new("pieces",
            new() { { 1, "board/crab" }, { 2, "board/fish" }, { 3, "board/shell" } },
            [.. lines.Select(Row)],
            Reserved: [3]);

        // The unaltered rows must pass first, which shows that stages of one chain, and pieces
        // that share a goal, may share a number.
        Assert.Empty(ElementPictures.Faults(Table(sound)));
        // The highest number in use is the reserved 3, so the next free one is 4.
        Assert.Equal(4, ElementPictures.NextFree(Table(sound)));
        // Single asks for this fault and no other, so a row that broke two rules would fail.
        Assert.Equal($"pieces: {fault}", Assert.Single(ElementPictures.Faults(Table([.. sound, added]))));
    }

    /// <summary>A row written as "key | picture | goal | next stage".</summary>
    static ElementPictures.Row Row(string line) => line.Split('|', StringSplitOptions.TrimEntries) is
        [var key, var picture, var goal, .. var next]
        ? new(key, int.Parse(picture, CultureInfo.InvariantCulture), next.FirstOrDefault() ?? "", goal)
        : throw new FormatException(line);

    [Fact]
    public void A_collectables_picture_is_as_large_as_the_cells_it_covers()
    {
        const float CellPixels = 76;
        var table = DataGameCollect.Instance;
        Assert.All(table.dDataObj.Keys, key =>
        {
            // Size in cells: a picture of 76 by 152 pixels gives 1 by 2, so i_Num must be 2 and
            // i_Direction set, as it is taller than wide.
            var cells = art.GetCollectImg(table.GetKeyAndType_Int(key, DataGameCollectType.type)).Size / CellPixels;
            Assert.Equal(table.GetKeyAndType_Int(key, DataGameCollectType.i_Num), cells.X * cells.Y);
            Assert.Equal(table.Flag(key, DataGameCollectType.i_Direction), cells.Y > cells.X);
        });
    }

    [Fact]
    public void A_next_stage_looks_different_and_agrees_on_what_a_change_of_stage_does_not_reload()
    {
        // A change of stage leaves these columns as they were loaded, so a next stage with another
        // value here would not get it in play. Add a column when the stage change stops reloading
        // it.
        DataGameObjType[] kept =
        [
            DataGameObjType.clearkey, DataGameObjType.b_Change, DataGameObjType.b_Drop, DataGameObjType.b_Drop2,
            DataGameObjType.b_RemoveBySkill, DataGameObjType.can_Des,
        ];
        Assert.All(Pieces.dDataObj.Values.Where(row => row[DataGameObjType.s_NextLevelKey] != ""), row =>
        {
            // The next key must name a row of the same table.
            var next = Pieces.dDataObj[row[DataGameObjType.s_NextLevelKey]];
            // With the same picture number the player would not see that the hit had counted.
            Assert.NotEqual(row[DataGameObjType.type], next[DataGameObjType.type]);
            Assert.Equal(kept.Select(column => row[column]), kept.Select(column => next[column]));
        });
    }
}
