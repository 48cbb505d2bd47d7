namespace Pelorin.Game;

/// <summary>What each shop key grants, and its product ids.</summary>
public sealed class DataShop : DataTable<DataShop, DataShopType>;

/// <summary>Column c, from 1 to 14, is the amount of the <see cref="RewardType"/> c - 1.</summary>
public enum DataShopType
{
    PayKey,
    Reward00, Reward01, Reward02, Reward03, Reward04, Reward05, Reward06, Reward07, Reward08, Reward09,
    TimeSkill10, TimeSkill11, TimeSkill12, skillnew1,

    /// <summary>The product id under which the price is reported and stored.</summary>
    GooglePay,

    /// <summary>A second product id.</summary>
    appstore,
}
