namespace Pelorin.Game;

/// <summary>Flies things over the board: goal items and coins to their counters, and special pieces onto it.</summary>
public sealed partial class FlyGeneration : Component
{
    const float DiverDelay = 0.5f;
    const float WobbleSeconds = 0.2f;
    const float WobbleDegrees = 10;
    const float ShortestFlight = 0.1f;

    /// <summary>How much sooner each further item of a batch lands.</summary>
    const float BatchLead = 0.13f;

    /// <summary>The larger, the flatter the curve.</summary>
    const int FlatBend = 4, WideBend = 2;

    static readonly Vector2 ShadowOffset = new(0.3f, -0.4f);

    public static FlyGeneration instance = null!;

    int waiting;

    /// <summary>The layer of all that flies.</summary>
    public Node flyParent => Node;

    /// <summary>Whether anything is in the air, or about to set off.</summary>
    public bool IsBusy => waiting > 0 || flyParent.Children.Count > 0;

    protected override void Awake() => instance = this;

    /// <summary>
    /// The point beside the middle of a line, at 1/r of half its length, that a flight curves through.
    /// </summary>
    public static Vector2 GetCenterPost(Vector2 start, Vector2 end, int r, bool left)
    {
        var half = (end - start) / 2;
        return start + half + new Vector2(-half.Y, half.X) / (left ? r : -r);
    }

    /// <summary>
    /// Sends a collected item to its goal, which counts it when it lands. The win bonus sends a coin instead.
    /// </summary>
    /// <param name="levelsType">The kind of level on which the item counts.</param>
    /// <param name="sprite">On a single-goal level, a picture other than the goal's.</param>
    /// <param name="baseObj">The piece that was removed.</param>
    /// <param name="crushindex">The item's place among several that leave one cell together.</param>
    public void NewFlyObj(
        LevelsType levelsType, Vector2 startPos, Sprite? sprite = null, string key = "", TargetItem? target = null,
        Obj? baseObj = null, int crushindex = 0)
    {
        var screen = GameUI.instance;
        if (screen.bwinsendskill && !screen.isSkip) FlyCoin(startPos, crushindex);
        else if (levelsType != LevelManager.levelsType) return;
        else if (Ulti.isNotFly(key)) screen.RefreshTargetNumber_FlyEnd(key);
        else
        {
            var picture = LevelManager.checkNew() ? GoalPictures.Of(key) : sprite ?? GoalPictures.Of(levelsType);
            var end = target?.Node.WorldPosition ?? screen.GetTargetPos();
            FlyGoalItem(picture, key, startPos, end, baseObj?.data, crushindex);
        }
    }

    /// <summary>Sends one item of a key from the board to its listed goal, if the level still wants one.</summary>
    public void SendToGoal(string key, Vector2 startPos)
    {
        if (GameUI.instance.OpenGoal(key) is { } goal)
            NewFlyObj(LevelManager.levelsType, startPos, key: key, target: goal);
    }

    /// <summary>A single goal's item that sets off after a moment.</summary>
    public void Wait(LevelsType levelsType, Vector2 startPos)
    {
        waiting++;
        After(DiverDelay, () =>
        {
            waiting--;
            NewFlyObj(levelsType, startPos);
        });
    }

    void FlyGoalItem(Sprite picture, string key, Vector2 start, Vector2 end, Obj.Data? piece, int crushindex)
    {
        var cell = piece is { HasColour: true } ? piece.pos : default;
        var seconds = FlightSeconds(cell, crushindex);
        var flight = Launch(FlyView.Item(picture), start);
        AudioManage.Play3DME("target_fly");
        if (piece is { HasColour: true } && PieceKind.Of(key).Picture is var colour and <= Obj.Data.LastColourType)
            Wobble(flight, FlyView.AddShadow(flight, MyResources.instance.targetSpritesBg[colour]), seconds);

        AudioManage.Play3DME("madness_collect_fly");
        Swoop(flight, cell.Col, end, seconds).OnComplete(() =>
        {
            AudioManage.Play3DME("rw0");
            flight.Destroy();
            GameUI.instance.RefreshTargetNumber_FlyEnd(key);
        });
    }

    void FlyCoin(Vector2 start, int crushindex)
    {
        var screen = GameUI.instance;
        var seconds = FlightSeconds(default, crushindex);
        var coin = Launch(FlyView.Coin(), start);
        AudioManage.Play3DME("target_fly");
        screen.SetWinflytime((int)(seconds * 1000));
        AudioManage.Play3DME("coin_appear");
        AudioManage.Play3DME("madness_collect_fly");
        Swoop(coin, col: 0, screen.NewTargetWinGB.WorldPosition, seconds).OnComplete(() =>
        {
            screen.SetWinflytime(0);
            AudioManage.Play3DME("coin_appear");
            coin.Destroy();
            screen.CountWinCoin();
        });
    }

    /// <summary>Items from higher up and further left land sooner.</summary>
    static float FlightSeconds(Cell from, int crushindex) =>
        Math.Max(ShortestFlight, (0.2f * (from.Col + Board.Height - from.Row) + 1.2f) * 0.45f - BatchLead * crushindex);

    Node Launch(Node flight, Vector2 start)
    {
        flight.Position = start;
        return flyParent.Adopt(flight);
    }

    /// <summary>Dips down and to the left, then curves up to the counter.</summary>
    static Tween Swoop(Node flight, int col, Vector2 end, float seconds)
    {
        var start = flight.Position;
        var dip = start + new Vector2(-0.2f * (col + 1), -1);
        Vector2[] path = [dip, GetCenterPost(start, end, FlatBend, left: true), end];
        return flight.TweenPath(path, seconds, PathKind.CatmullRom).Eased(Ease.OutSine);
    }

    /// <summary>The piece tilts and lifts off its shadow, then settles again.</summary>
    static void Wobble(Node flight, Node shadow, float seconds)
    {
        flight.TweenAngle(WobbleDegrees, WobbleSeconds).Eased(Ease.OutSine);
        shadow.TweenPosition(ShadowOffset, WobbleSeconds).Eased(Ease.OutSine).OnComplete(() =>
        {
            shadow.TweenPosition(Vector2.Zero, seconds - WobbleSeconds).Eased(Ease.OutSine);
            flight.TweenAngle(0, seconds - WobbleSeconds).Eased(Ease.OutSine);
        });
    }
}
