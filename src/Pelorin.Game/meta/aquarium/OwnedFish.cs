namespace Pelorin.Game;

/// <summary>The saved record of one fish. The slot tells apart fish of one species.</summary>
public readonly record struct OwnedFish(int Species, int Slot)
{
    public const int SlotsOfSpecies = 100;

    const string ListKey = "allfishname", RebuiltKey = "firstsetold";

    /// <summary>The player's fish, in the order in which they came.</summary>
    public static IEnumerable<OwnedFish> All => Names.Select(Parse).OfType<OwnedFish>();

    public string Name => $"Fish,{Species.Text()},{Slot.Text()}";

    /// <summary>The local second after which it is hungry.</summary>
    public long NextFoot { get => Prefs.GetLong("NextFoot" + Name); set => Prefs.SetInt("NextFoot" + Name, value); }

    /// <summary>Rises with every feeding.</summary>
    public int Level { get => Prefs.GetInt("MyLevel" + Name, 1); set => Prefs.SetInt("MyLevel" + Name, value); }

    public bool IsHungry => NextFoot < Ulti.GetNowTime();

    static string[] Names => Prefs.GetString(ListKey).Split('-', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The lowest free slot of a species, if it has one.</summary>
    public static OwnedFish? Vacancy(int species)
    {
        for (int slot = 0; slot < SlotsOfSpecies; slot++)
            if (new OwnedFish(species, slot) is var fish && !Prefs.GetFlag(fish.Name)) return fish;
        return null;
    }

    /// <summary>Names the fish of a save that only counted them. It happens once.</summary>
    public static void initfishdataChongzhi()
    {
        if (Prefs.GetFlag(RebuiltKey)) return;
        Prefs.SetFlag(RebuiltKey, true);
        for (int species = 0; species < FishSpecies.All.Count; species++)
            for (int slot = 0; slot < UserData.DB_FishCount(species); slot++)
                new OwnedFish(species, slot).addNewFish();
    }

    /// <summary>Enters this fish as new and hungry.</summary>
    public void addNewFish()
    {
        Prefs.SetString(ListKey, $"{Prefs.GetString(ListKey)}-{Name}");
        Prefs.SetFlag(Name, true);
        (NextFoot, Level) = (0, 1);
    }

    public void Forget()
    {
        Prefs.SetFlag(Name, false);
        var names = Names.ToList();
        names.Remove(Name);
        Prefs.SetString(ListKey, string.Concat(names.Select(name => "-" + name)));
    }

    static OwnedFish? Parse(string name) =>
        name.Split(',') is [_, var first, var second]
        && first.TryToInt(out int species) && second.TryToInt(out int slot)
        && species < FishSpecies.All.Count ? new OwnedFish(species, slot) : null;
}
