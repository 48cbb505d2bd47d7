namespace Pelorin.Game;

public sealed partial class MyResources
{
    /// <summary>The one effect number that is not a piece's picture number.</summary>
    public const int DispenserLeavingEffect = 52;

    /// <summary>The effect of a hit on a piece, by the piece's picture number.</summary>
    public Template GetObj_Anim(int index) =>
        index == DispenserLeavingEffect ? BreakViews.DispenserLeaving : HitEffect(objSprites[index]);

    /// <summary>The effect of a hit on a cover, by the cover's picture number.</summary>
    public Template GetTop_Anim(int index) => HitEffect(topSprites[index]);

    /// <summary>The effect of a hit on the ground, by the ground's picture number.</summary>
    public Template GetDown_Anim(int index) => HitEffect(downSprites[index]);

    static Template HitEffect(Sprite picture) => () => BreakViews.Hit(picture.Name);
}
