namespace Pelorin.Game;

/// <summary>The aquarium's tank, filled from the save at every start of the map.</summary>
public sealed class Fish : Component
{
    const float FirstBubbleDelay = 1, BubbleInterval = 2, RoundInterval = 10;

    public static Fish? instance;

    /// <summary>The fish that ask for food: those that were there a moment after the tank was first shown.</summary>
    FishItem[]? round;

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

    /// <summary>
    /// Has the hungry fish ask for food, one after another. Fish bought since the map opened wait for its next
    /// opening. The round goes on where it was whenever the tank is shown again.
    /// </summary>
    IEnumerator<Wait> Ieweiyu()
    {
        yield return Wait.Seconds(FirstBubbleDelay);
        round ??= [.. FishItems];
        while (true)
        {
            // The feed shortcut follows the fish that grow hungry while the map is open.
            LevelSceneUI.instance!.resweiyubtn();
            foreach (var fish in round)
                if (fish.Exists() && fish.footstate()) yield return Wait.Seconds(BubbleInterval);
            yield return Wait.Seconds(RoundInterval);
        }
    }
}
