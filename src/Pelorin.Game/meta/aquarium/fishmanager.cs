namespace Pelorin.Game;

/// <summary>The view of a single fish, where it is fed.</summary>
public sealed class fishmanager : Component
{
    const float HungryFill = 0.2f, RefillDelay = 0.1f, RefillSeconds = 1.6f, NextFishDelay = 2;

    FishItem? fish;

    /// <summary>The hunger bar.</summary>
    public required Image xuetiao { get; init; }

    public required Label Agetext { get; init; }
    public required Label SpeciesName { get; init; }

    /// <summary>The feed button, and what stands in its place for a fish that is full.</summary>
    public required Node weiyuok { get; init; }
    public required Node weiyuno { get; init; }

    /// <summary>The button that moves on to the next hungry fish.</summary>
    public required Node Nextobj { get; init; }

    /// <summary>The falling food. Its parent follows the fish.</summary>
    public required Rig weiyuani { get; init; }

    public void initFishmanager(FishItem shown)
    {
        fish = shown;
        SpeciesName.Text = Texts.Get(shown.Species.Name);
        Agetext.Text = Texts.Get("Level *", shown.Record.Level);
        ShowHunger(shown.Record.IsHungry);
    }

    /// <summary>The feed button.</summary>
    public void clickweiyu()
    {
        AudioManage.Bt();
        if (fish is not { Record: { IsHungry: true } record }) return;
        AudioManage.Play3DME("fishout");
        record.NextFoot = Ulti.GetNowTime() + Ulti.fishweiyutime;
        FeedingTask.CountFeeding();
        Agetext.Text = Texts.Get("Age *", ++record.Level);
        weiyuani.Play("animation");
        fish.foodani();
        ShowHunger(hungry: false);
        UpLine();
        LevelSceneUI.instance!.resweiyubtn();
        LevelSceneUI.instance.fishrenwuhongdianCheck();
    }

    /// <summary>Lets this fish go, and calls the next.</summary>
    public void clicknextadd()
    {
        AudioManage.Bt();
        LevelSceneUI.instance!.CloseYu();
        After(NextFishDelay, () => Fish.instance!.goweiyu());
    }

    // While the player looks at it, the fish glides to the middle, and its food falls where it is.
    protected override void Update()
    {
        if (!Node.TakesPresses || fish is null) return;
        weiyuani.Node.Parent!.WorldPosition = fish.Node.WorldPosition;
    }

    void ShowHunger(bool hungry)
    {
        xuetiao.Node.StopTweens();
        xuetiao.Fill = hungry ? HungryFill : 1;
        (weiyuok.Active, weiyuno.Active) = (hungry, !hungry);
        Nextobj.Active = !hungry && Fish.instance!.getweiyuyoumeiyou();
    }

    /// <summary>Refills the hunger bar.</summary>
    void UpLine()
    {
        xuetiao.Fill = HungryFill;
        xuetiao.TweenFill(1, RefillSeconds).Eased(Ease.Linear).Delayed(RefillDelay);
    }
}
