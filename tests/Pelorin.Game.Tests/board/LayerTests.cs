/*
 * Checks on a layer of one row and three columns that destroying a piece's node empties its cell
 * only when the frame ends, and that lookups, counts and walks then agree.
 */
namespace Pelorin.Game.Tests;

public sealed class LayerTests
{
    readonly BareGame game = new();

    sealed class Shell(string kind) : Component
    {
        public string Kind { get; } = kind;
    }

    [Fact]
    public void A_destroyed_piece_leaves_its_cell_and_every_walk_of_the_layer_once_its_frame_ends()
    {
        var layer = new Layer<Shell>(1, 3);
        Shell[] shells = [.. ((string[])["A", "B", "C"]).Select(kind => new Shell(kind))];
        foreach (var (col, shell) in shells.Index()) layer[0, col] = Stage.Current.Root.Child().Add(shell);

        shells[1].Node.Destroy();
        // Destruction is deferred, so the cell still returns the shell until a frame has run.
        Assert.Same(shells[1], layer[0, 1]);
        game.RunFor(Clock.FrameSeconds);

        Assert.Equal((null, false, 2), (layer[0, 1], layer.Has(new Cell(0, 1)), layer.Count(_ => true)));
        Assert.Equal(["A", "C"], layer.ToList().Select(shell => shell.Kind));
        Assert.Equal("B", shells[1].Kind);
    }
}
