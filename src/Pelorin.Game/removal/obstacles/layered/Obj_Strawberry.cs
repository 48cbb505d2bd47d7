namespace Pelorin.Game;

/// <summary>The plate of sea grapes: each hit picks one.</summary>
public sealed class Obj_Strawberry : LayeredBlocker
{
    protected override void Wear(ObstacleHit hit) => FlyGeneration.instance.NewFlyObj(LevelsType._6, TakeLayer());
}
