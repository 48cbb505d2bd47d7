namespace Pelorin.Game;

public sealed partial class MyResources
{
    /// <summary>The one effect number that is not a piece's picture number.</summary>
    public const int DispenserLeavingEffect = 52;

    /// <summary>The effect of a hit on a piece, by the piece's picture number.</summary>
    public Node GetObj_Anim(int index) =>
        index == DispenserLeavingEffect ? BreakViews.DispenserLeaving() : BreakViews.Hit(objSprites[index].Name);

    /// <summary>The effect of a hit on a cover, by the cover's picture number.</summary>
    public Node GetTop_Anim(int index) => BreakViews.Hit(topSprites[index].Name);

    /// <summary>The effect of a hit on the ground, by the ground's picture number.</summary>
    public Node GetDown_Anim(int index) => BreakViews.Hit(downSprites[index].Name);
}
