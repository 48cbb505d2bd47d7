/*
 * Checks the seagrass that sowers (NYC) and planters (NCX) lay, and what happens to ground under a
 * magic ball (MQ). Each test puts the obstacle into a Pen and deals it a string of hits; sowers
 * then need a run until the board is still before Board.Ground is read.
 */
namespace Pelorin.Game.Tests;

// The ground that sowers and planters lay, and the ground that nothing could clear.
partial class ChargerTests
{
    [Fact]
    public void A_sower_lays_seagrass_at_every_third_hit()
    {
        using var pen = new Pen("NYC");

        // Fewer than six hits reach the sower, so it sows a single time, and that lays 3 patches.
        pen.Deal("A-AAA", (0, 0));
        pen.Game.RunUntilStill();

        Assert.Equal(3, Board.Ground.ToList().Count);
    }

    [Theory]
    [InlineData("ICE1")]
    [InlineData("NDD1")]
    [InlineData("NDC1")]
    public void A_sower_lays_thick_seagrass_in_place_of_any_ground(string ground)
    {
        using var pen = new Pen("NYC");
        // Covers the cells of all pieces but the sower, so the seagrass has to replace ground that
        // is already there.
        foreach (var cell in Board.Cells.Where(cell => Board.Pieces[cell] is { data.key: not Keys.Sower }))
            DownGeneration.instance.initDown(cell, ground);

        pen.Deal("AAA", (0, 0));
        pen.Game.RunUntilStill();

        Assert.Equal(3, Board.Ground.Count(each => each.down.Key == Keys.ThickSeagrass));
    }

    [Fact]
    public void A_planter_lays_no_seagrass_under_a_magic_ball_where_nothing_could_ever_clear_it()
    {
        using var pen = new Pen("NCX + MQ / + + .", "NDC1:1");

        pen.Deal("W", (0, 0));

        // Row 1, column 2 is the ball's own cell; the cell below it does get seagrass, so the
        // planter reaches that column.
        Assert.Null(pen.Game.GroundAt(1, 2));
        Assert.Equal(Keys.ThickSeagrass, pen.Game.GroundAt(0, 2));
    }

    [Fact]
    public void Ground_under_a_magic_ball_outlasts_every_hit_on_the_ball()
    {
        using var pen = new Pen("MQ");
        DownGeneration.instance.initDown((0, 0), Keys.ThickSeagrass);

        pen.Deal("----------", (0, 0));

        Assert.Equal(Keys.ThickSeagrass, pen.Game.GroundAt(0, 0));
    }

    /// <summary>
    /// W is the shot. If it counted for more than one charge, "AW" would already sow.
    /// </summary>
    [Theory]
    [InlineData("AW", 0)]
    [InlineData("AAW", 3)]
    public void An_excavator_shot_is_one_charge_of_a_sower(string hits, int seagrass)
    {
        using var pen = new Pen("NYC");

        pen.Deal(hits, (0, 0));
        pen.Game.RunUntilStill();

        Assert.Equal(seagrass, Board.Ground.ToList().Count);
    }
}
