namespace Pelorin.Game;

// PENDING
public sealed class PropsSkill : Component
{
    public void SetHightLayer() => Node.Order = SortingOrder.Highlighted;

    public void ClearHightLayer() => Node.Order = null;
}
