/*
 * Turns shop rows into reward lists and applies them to the player's balances. Reward grants a
 * list and then shows it, while the public Grant and RewardAnim do one half each, so a caller that
 * splits them must grant only once. A list holds codes and amounts side by side, and the private
 * Grant maps each pair to a balance.
 */
namespace Pelorin.Game;

public sealed partial class PayManager
{
    const int HalfAnHour = 1800;
    const int AnHour = 3600;

    /// <summary>What a shop row grants, in the order of the reward codes.</summary>
    public RewardControl GetRewardList(string shopKey)
    {
        var list = new RewardControl();
        // Column 0 is the row's key, so code 0 reads column 1, code 1 column 2, and so on; amounts
        // of zero or less are left out.
        foreach (int code in Enum.GetValues<RewardType>().Cast<int>())
            if (DataShop.Instance.GetKeyAndType_Int(shopKey, (DataShopType)(code + 1)) is > 0 and var amount)
                list.Add(code, amount);
        return list;
    }

    public void SendReward_ShopKey(string shopKey, bool anim) => Reward(GetRewardList(shopKey), anim);

    /// <summary>Grants a list, and then shows it or only counts the top bar's coins up.</summary>
    public void Reward(RewardControl list, bool anim)
    {
        // Granting comes first and does not depend on the display, so the player gets the reward
        // even when there is no RewardManager.
        Grant(list);
        if (anim) RewardAnim(list);
        else TopUIPanel.instance.OrNull()?.RefreshAnim(1);
    }

    /// <summary>Grants a list and shows nothing.</summary>
    public void Grant(RewardControl list)
    {
        foreach (var (code, amount) in list.ltype.Zip(list.lnum)) Grant((RewardType)code, amount);
    }

    /// <summary>Shows a list and grants nothing.</summary>
    public void RewardAnim(RewardControl list) => RewardManager.instance.OrNull()?.RewardShow(list);

    static void Grant(RewardType reward, int amount)
    {
        // A code without a case here grants nothing and raises no error.
        switch (reward)
        {
            case RewardType.Reward00:
                UserData.DB_Coin += amount;
                break;
            case RewardType.Reward01 or RewardType.Reward02 or RewardType.Reward03 or RewardType.Reward044:
                UserData.DB_PropsSkill(Ulti.RewardTypeToProps(reward), isAddSave: true, amount);
                break;
            case RewardType.Reward04 or RewardType.Reward05 or RewardType.Reward06:
                UserData.DB_PlayPropsSkill(Ulti.RewardTypeToPlayProps(reward), isAddSave: true, amount);
                break;
            case RewardType.Reward07:
                UserData.AddLoveCount(amount);
                break;
            case RewardType.Reward08 or RewardType.Reward09:
                // In seconds: an amount of 3 gives 5400 for Reward08 and 10800 for Reward09.
                UserData.AddLoveInfinite(amount * (reward == RewardType.Reward08 ? HalfAnHour : AnHour));
                break;
            case RewardType.TimeSkill10 or RewardType.TimeSkill11 or RewardType.TimeSkill12:
                UserData.addTimeSkill((int)reward, amount);
                break;
        }
    }
}
