namespace Pelorin.Game;

/// <summary>The plate stack: the first hit opens its doors, and each later one takes a plate.</summary>
public sealed class Obj_panzi : LayeredBlocker
{
    protected override void Wear(ObstacleHit hit)
    {
        if (hit.IsExcavatorShot)
        {
            // All but the top part count at once; that one is taken as by any hit.
            CountForGoal(Keys.PlateStack, Layers.Count - 1);
            foreach (var plate in Layers[..^1]) KnockOff(plate);
            Layers.RemoveRange(0, Layers.Count - 1);
        }

        TakeCoverOrItem(Keys.PlateStack);
    }
}
