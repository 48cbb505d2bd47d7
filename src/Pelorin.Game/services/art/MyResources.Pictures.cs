namespace Pelorin.Game;

// PENDING
public sealed partial class MyResources
{
    public SpriteList floorSprites { get; } = new();
    public SpriteList downSprites { get; } = new();
    public SpriteList collectSprites { get; } = new();
    public SpriteList interiorEdge { get; } = new();
    public SpriteList lineEdge { get; } = new();
    public SpriteList outSidelEdge { get; } = new();
    public SpriteList objSprites { get; } = new();
    public SpriteList objlightSprites { get; } = new();
    public SpriteList topSprites { get; } = new();
    public SpriteList targetSprites { get; } = new();
    public SpriteList rewardProps { get; } = new();
    public SpriteList R4SPrites { get; } = new();
    public SpriteList targetSpritesBg { get; } = new();
    public SpriteList Number09 { get; } = new();
    public SpriteList skillSprites_H { get; } = new();
    public SpriteList skillSprites_V { get; } = new();
    public SpriteList skillSprites_X { get; } = new();
    public SpriteList skillSprites_L { get; } = new();
    public SpriteList skillSprites_T { get; } = new();
    public Sprite skillSprites_C => Assets.Sprite("board/blank");
}
