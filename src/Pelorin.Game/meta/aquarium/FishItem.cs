namespace Pelorin.Game;

/// <summary>One fish in the tank. It swims from side to side until it is called to the front.</summary>
public sealed class FishItem : Component
{
    public const float SwimmingScale = 0.7f;

    /// <summary>The tank's pixels to one of the units that its places are given in.</summary>
    const float Unit = 100;

    const float FrontScale = 2, NearScale = 1.5f, GrowSeconds = 0.45f, GlideSeconds = 3, BubbleSeconds = 3;
    const int TurnTrack = 1;

    /// <summary>The hunger bubble.</summary>
    Node? elemeobjSkeleton;

    bool facesRight = true;

    public required Rig skeletonAnimation { get; init; }
    public required OwnedFish Record { get; init; }

    public FishSpecies Species => FishSpecies.All[Record.Species];

    /// <summary>Swims one leg, and then the next.</summary>
    public void Anim()
    {
        Node.StopTweens();
        Node.Order = null;
        (Node.Scale.X >= NearScale ? Retreat() : CrossTank()).OnComplete(Anim);
    }

    /// <summary>Comes to the front, unless another fish is there.</summary>
    public void zheng()
    {
        if (!LevelSceneUI.instance!.ClickYu(this)) return;
        footstate();
        Node.StopTweens();
        Node.Order = MapScene.FishOrder + 1;
        Face(right: true);
        skeletonAnimation.Play("zheng");
        Node.TweenScale(FrontScale, GrowSeconds);
        Node.TweenPosition(new Vector2(0, -2) * Unit, GlideSeconds);
    }

    /// <summary>Shows a hunger bubble if the fish is hungry and has none; answers whether it did.</summary>
    public bool footstate()
    {
        if (!Record.IsHungry || elemeobjSkeleton.Exists()) return false;
        elemeobjSkeleton = AquariumView.HungerBubble(Node);
        elemeobjSkeleton.Destroy(BubbleSeconds);
        return true;
    }

    /// <summary>Eats.</summary>
    public void foodani()
    {
        elemeobjSkeleton.OrNull()?.Destroy();
        skeletonAnimation.Play("foodfish").Queue("zheng");
    }

    static float Pace() => Dice.Range(4f, 10f) / 10;

    Tween Retreat()
    {
        skeletonAnimation.Play("fan");
        return Node.TweenScale(SwimmingScale, Dice.Range(4f, 7f) * Pace());
    }

    Tween CrossTank()
    {
        bool rightward = Node.X <= 0;
        var target = new Vector2(Dice.Range(5.5f, 6.5f) * (rightward ? 1 : -1), Dice.Range(-8f, 4f));
        Face(rightward);
        skeletonAnimation.Tracks.Play(rightward ? "ce_1" : "ce_2", fromSeconds: Math.Abs(target.Y) % 1);
        Node.TweenScale(SwimmingScale, GlideSeconds);
        return Node.TweenPosition(target * Unit, (Dice.Range(6f, 9f) + target.Length()) * Pace()).Eased(Ease.InOutSine);
    }

    /// <summary>The swimming clips face their way at once; this swings the body round to it.</summary>
    void Face(bool right)
    {
        if (right != facesRight) skeletonAnimation.Play("turn", track: TurnTrack);
        facesRight = right;
    }
}
