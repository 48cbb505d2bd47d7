namespace Pelorin.Game;

// The aquarium's fish.
public static partial class UserData
{
    const int FishKinds = 12;

    /// <summary>Whether the aquarium's tutorial was completed.</summary>
    public static bool FishUIGuide { get => GetBool("FishUIGuide"); set => SetBool("FishUIGuide", value); }

    /// <summary>The fish owned of one kind, after adding <paramref name="value"/> if asked to.</summary>
    public static int DB_FishCount(int index, int value = 0, bool isAddSave = false)
    {
        string key = "FishCount" + index.Text();
        if (isAddSave) AddToStock(key, value);
        return GetInt(key);
    }

    public static int GetCurrentFishCount() => Enumerable.Range(0, FishKinds).Sum(kind => DB_FishCount(kind));
}
