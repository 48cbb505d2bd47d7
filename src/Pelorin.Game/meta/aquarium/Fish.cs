namespace Pelorin.Game;

/// <summary>The aquarium's tank, filled from the save at every start of the map.</summary>
public sealed class Fish : Component
{
    const float FirstBubbleDelay = 1, BubbleInterval = 2, RoundInterval = 10;

    public static Fish? instance;

    public List<FishItem> FishItems { get; } = [];

    FishItem? FirstHungry => FishItems.Find(fish => fish.Record.IsHungry);

    /// <summary>Adds a fish that was just bought.</summary>
    public void Add(OwnedFish fish)
    {
        fish.addNewFish();
        Release(fish);
    }

    public void Remove(FishItem fish)
    {
        FishItems.Remove(fish);
        fish.Node.Destroy();
    }

    /// <summary>Whether any fish is hungry.</summary>
    public bool getweiyuyoumeiyou() => FirstHungry is not null;

    /// <summary>Brings the first hungry fish to the front, or else the first of all.</summary>
    public void goweiyu() => (FirstHungry ?? FishItems.FirstOrDefault())?.zheng();

    protected override void Awake() => instance = this;

    protected override void OnEnable() => Run(Ieweiyu());

    protected override void Start()
    {
        OwnedFish.initfishdataChongzhi();
        foreach (var fish in OwnedFish.All) Release(fish);
    }

    void Release(OwnedFish record)
    {
        var fish = AquariumView.Swimmer(Node, record);
        FishItems.Add(fish);
        fish.Anim();
    }

    /// <summary>Has the hungry fish ask for food, one after another.</summary>
    IEnumerator<Wait> Ieweiyu()
    {
        yield return Wait.Seconds(FirstBubbleDelay);
        while (true)
        {
            LevelSceneUI.instance!.resweiyubtn();
            foreach (var fish in FishItems.ToArray())
                if (fish.Exists() && fish.footstate()) yield return Wait.Seconds(BubbleInterval);
            yield return Wait.Seconds(RoundInterval);
        }
    }
}
