namespace Pelorin.Game;

static class RewardDisplayView
{
    const int Slots = 6, MostInARow = 3;
    const float ColumnWidth = 226, RowHeight = 280;

    /// <summary>
    /// The coins burst out just below the slots, so as not to hide them, and no lower: from the foot of the screen
    /// they would seem to fall there before they rise to the counter.
    /// </summary>
    const float SlotsY = 110, CoinsY = -240;

    /// <summary>Builds the display, for a canvas.</summary>
    public static Node Build()
    {
        var root = new Node("Rewards") { Order = SortOrder.Rewards };
        var mask = root.Child("Mask", y: SlotsY).Hidden();
        mask.Dimmer(strength: 0.78f);
        mask.Rig("hud/sunburst").Node.Opacity = 0.6f;
        root.Add(new RewardManager
        {
            mask = mask,
            rewardItems = [.. Enumerable.Range(0, Slots).Select(_ => Slot(mask))],
            NewCoinIcon = () => root.Icon("icons/coin", 0, CoinsY, 76).Node,
        });
        return root;
    }

    /// <summary>Where a slot stands among so many: in one centred row, or in two even ones.</summary>
    public static Vector2 PlaceOf(int slot, int count)
    {
        var rows = count > MostInARow ? 2 : 1;
        var columns = (count + rows - 1) / rows;
        var (row, column) = Math.DivRem(slot, columns);
        var inThisRow = Math.Min(columns, count - row * columns);
        return new((column - (inThisRow - 1) / 2f) * ColumnWidth, ((rows - 1) / 2f - row) * RowHeight);
    }

    static RewardItem Slot(Node mask)
    {
        var root = mask.Child("Slot");
        root.Icon("fx/ring", 0, 0, 200).Named("Ripple");
        root.Slot(0, 0, 204, lit: true);
        var image = root.Icon(null, 0, 2, 146);
        var tag = root.Plate(Tone.Blue, 0, -100, 136, 62).Node;
        return root.Add(new RewardItem
        {
            image = image,
            Text = root.OutlinedText("", 0, -98, 60, width: 190),
            TimeObj = tag,
            timeText = tag.OutlinedText("", 0, 3, 38, width: 110),
            Clips = root.Add(new ClipPlayer("popups/reward")),
        });
    }
}
