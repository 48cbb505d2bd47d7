/*
 * Checks which animation, draw order and scale a SpineAnimItem gives its node, using one rig file
 * and one DataSpine row that the test supplies itself.
 */
namespace Pelorin.Game.Tests;

public sealed class SpineAnimItemTests
{
    [Theory]
    [InlineData(false, "open", "idle", 40, 1)]
    [InlineData(false, "", null, null, 1)]
    [InlineData(true, "open", "open", null, 0.6f)]
    [InlineData(true, "", null, null, 0.6f)]
    public void An_object_starts_as_the_row_of_its_name_says(
        bool isUi, string first, string? later, int? order, float scale)
    {
        var game = new BareGame();
        game.Files["rigs/SpineAnim/casket.rig"] = "clip open 0.2\nclip idle 1"u8.ToArray();
        game.SetTable(nameof(DataSpine), $"Chest|casket|{first}|0|40");

        var node = Stage.Current.Root.Child("Chest");
        node.Add(new SpineAnimItem { isUi = isUi, boxui = true, dijiStr = "idle" });
        // Half a second outlasts the 0.2-second open clip, so "idle" shows that the item went on
        // to its next clip.
        game.RunFor(0.5f);

        Assert.Equal((later, order, scale), (node.Require<Rig>().Tracks.Current(), node.Order, node.Scale.X));
        Assert.Empty(game.Logged);
    }
}
