namespace Pelorin.Game;

/// <summary>
/// A dispensed item. It rises out of its dispenser, curves away to its goal and counts when it lands.
/// </summary>
public sealed class flyobj3 : Component
{
    const float RiseHeight = 1.5f, RiseSeconds = 0.3f;
    const float Tilt = 10, TiltSeconds = 0.2f;
    const float Swerve = 0.5f;
    const float Speed = 10;

    /// <summary>The goals lie this far in front of the board, which lengthens every flight a little.</summary>
    const float GoalDepth = 1;

    public void FlyTo(TargetItem goal)
    {
        var (start, target) = (Node.WorldPosition, goal.Node.WorldPosition);
        var rest = start + new Vector2(0, RiseHeight);
        Node.TweenAngle(Tilt, TiltSeconds).Eased(Ease.OutSine);
        Node.TweenWorldPosition(rest, RiseSeconds).Eased(Ease.OutSine).OnComplete(() =>
        {
            AudioManage.Play3DME("madness_collect_fly");
            Vector2[] path = [rest - new Vector2(Swerve), FlyGeneration.GetCenterPost(start, target, 4, true), target];
            float seconds = new Vector3(target - start, GoalDepth).Length() / Speed;
            Node.TweenWorldPath(path, seconds, PathKind.CatmullRom).Eased(Ease.InOutSine)
                .OnComplete(() => Land(goal.key));
        });
    }

    void Land(string key)
    {
        Node.Destroy();
        AudioManage.Play3DME("rw0");
        GameUI.instance.RefreshTargetNumber_FlyEnd(key);
    }
}
