namespace Pelorin.Game;

/// <summary>A slot of the start popup: one kind of booster that can be brought into the level.</summary>
public sealed class PlayPropsItem : Component
{
    /// <summary>A timed booster with fewer seconds left counts as over.</summary>
    const int LeastSeconds = 2;

    Sequence? countdown;

    public required PlayPropsSkillType playPropsSkillType { get; init; }
    public required Image image { get; init; }
    public required Node lockObj { get; init; }

    /// <summary>The mark that more can be bought, which the stock covers while there is any.</summary>
    public required Node addObj { get; init; }

    /// <summary>The stock's badge.</summary>
    public required Node numObj { get; init; }

    public required Label numText { get; init; }

    /// <summary>The mark that it is chosen.</summary>
    public required Node useObj { get; init; }

    public required Node LitSocket { get; init; }

    /// <summary>The sparkles of the unlock.</summary>
    public required Particles par { get; init; }

    /// <summary>The timed booster's countdown.</summary>
    public required Node timeObj { get; init; }

    public required Label TimeText { get; init; }

    /// <summary>Chosen for this start.</summary>
    public bool useIng { get; private set; }

    /// <summary>The booster is timed just now, and comes along by itself.</summary>
    public bool timeState => timeObj.Active;

    int Stock => UserData.DB_PlayPropsSkill(playPropsSkillType);

    /// <summary>The seconds left of a booster's timed form; 0 if it does not run.</summary>
    public static int TimedSecondsOf(PlayPropsSkillType booster) =>
        UserData.GetSkillTime((int)RewardType.TimeSkill10 + (int)booster) is >= LeastSeconds and var left ? left : 0;

    /// <param name="Refresh">Forgets the choice.</param>
    public void Init(bool Refresh)
    {
        if (Refresh) useIng = false;
        image.Sprite = MyResources.instance.GetRewardPropsSkillSprite(playPropsSkillType);
        InitTimeSkill();
        Draw(locked: !UserData.DB_PlayPropsSkill_OpenState && !timeState);
    }

    /// <summary>Bursts the lock, and gives the player one of the booster.</summary>
    public void UnLock()
    {
        UserData.DB_PlayPropsSkill(playPropsSkillType, isAddSave: true, 1);
        AudioManage.Play3DME("prop_hammer");
        useIng = timeObj.Active = false;
        Draw(locked: true);
        Tween.InTurn(() => lockObj.TweenScale(1.5f, 0.8f), () => lockObj.TweenScale(0, 0.3f)).OnComplete(() =>
        {
            par.Node.Active = true;
            par.Restart();
            Init(Refresh: true);
        });
    }

    public void Click()
    {
        AudioManage.Bt();
        if (timeState || lockObj.Active) return;
        if (Stock > 0)
        {
            useIng = !useIng;
            Draw(locked: false);
        }
        else MyUiManager.action.OpenUI<BuySkillPanel>(Ulti.PropsToRewardType(playPropsSkillType));
    }

    protected override void OnDisable() => par.Node.Active = false;

    void Draw(bool locked)
    {
        lockObj.Active = locked;
        image.Node.Active = !locked;
        useObj.Active = useIng;
        LitSocket.Active = useIng || timeState;
        addObj.Active = !locked && !useIng;
        numObj.Active = addObj.Active && Stock > 0;
        numText.Text = Stock.Text();
    }

    void InitTimeSkill()
    {
        countdown?.Stop();
        var seconds = TimedSecondsOf(playPropsSkillType);
        timeObj.Active = seconds > 0;
        if (timeState && IsLive) countdown = Run(CountDown(seconds));
    }

    IEnumerator<Wait> CountDown(int seconds)
    {
        while (--seconds >= 0)
        {
            TimeText.Text = Durations.Shortest(seconds);
            yield return Wait.Seconds(1);
        }

        Init(Refresh: false);
    }
}
