namespace Pelorin.Game;

// Levels and currencies.
public static partial class UserData
{
    public const int PiggyBankCapacity = 6000;

    const int StartingCoins = 2000, StartingFishCoins = 800;

    public static int DB_Coin
    {
        get => GetInt("Coin", StartingCoins);
        set
        {
            if (value < DB_Coin) LogSpending("usegb", DB_Coin - value);
            SetInt("Coin", value);
        }
    }

    /// <summary>The stars that can be spent.</summary>
    public static int DB_NewStar { get => GetInt("NewStar"); set => SetInt("NewStar", value); }

    /// <summary>The aquarium's currency.</summary>
    public static int DB_FishCoin { get => GetInt("FishCoin", StartingFishCoins); set => SetInt("FishCoin", value); }

    /// <summary>The coins in the piggy bank.</summary>
    public static int DB_JingZhuCoinCount
    {
        get => GetInt("JingZhuCoinCount");
        set => SetInt("JingZhuCoinCount", Math.Min(value, PiggyBankCapacity));
    }

    /// <summary>The level chosen on the map, or being played.</summary>
    public static int DB_SelectLevel { get => GetInt("SelectLevel", 1); set => SetInt("SelectLevel", value); }

    /// <summary>The highest unlocked level. A damaged save's level below the first reads as the first.</summary>
    public static int DB_PassLevel { get => Math.Max(1, GetInt("PassLevel", 1)); set => SetInt("PassLevel", value); }

    /// <summary>Added to every level number that the player sees.</summary>
    public static int PassLevelOld1 { get => GetInt("PassLevelOld1"); set => SetInt("PassLevelOld1", value); }

    /// <summary>Whether a purchase was ever completed.</summary>
    public static bool DB_ZynPayIsSuccess { get => GetBool("PayIsSuccess"); set => SetBool("PayIsSuccess", value); }

    /// <summary>The best stars won on a level.</summary>
    public static int DB_LevelStar(int level, bool isSave = false, int value = 0) =>
        SaveOrRead("LevelStar" + level.Text(), isSave, value);

    /// <summary>The level from which the piggy bank is shown.</summary>
    public static int JingZhuOpenLevel() => 35;

    public static int CatOpenLevel() => 21;
}
