namespace Pelorin.Game;

/// <summary>The places from which a rewarded video can be asked for.</summary>
public static class Placements
{
    /// <summary>Followed by the index of the ladder's step.</summary>
    public const string FreeReward = "FreeReward";

    public const string SignIn = "SignDayVideo";
    public const string StarChest = "StarBox";
    public const string KeyChest = "KeyBox";
    public const string LevelChest = "LevelBox";
    public const string LevelStart = "PLay";
    public const string ExtraMoves = "LoseBuyStep";
    public const string Lives = "FreeLive";
    public const string DoubledCoins = "WinAd";
    public const string ColourBomb = "AdFreeC_Skill";
}

public sealed partial class PayManager
{
    /// <summary>Whether panels should offer a video.</summary>
    public bool PD_CanShowVideoAd() => Bridge.checkad();

    public void ShowVideoAd(string key) => Bridge.ShowVideoAd(key);

    /// <summary>Hands a watched video's reward to the panel that asked for it, if that is still there.</summary>
    public void VideoCallBack(string key)
    {
        var panels = MyUiManager.action;
        switch (key)
        {
            case var _ when key.Contains(Placements.FreeReward): panels.GetUI<FreeRewardPanel>()?.Reward(key); break;
            case Placements.SignIn: panels.GetUI<SignDayPanel>()?.AdsSignBtnReward(); break;
            case Placements.StarChest: StarBoxPanel.instance.OrNull()?.FreeReward(); break;
            case Placements.KeyChest: KeyBoxPanel.instance.OrNull()?.FreeReward(); break;
            case Placements.LevelChest: LevelBoxPanel.instance.OrNull()?.FreeReward(); break;
            case Placements.LevelStart: PlayPanel.instance.OrNull()?.AdEnterGame(); break;
            case Placements.ExtraMoves: panels.GetUI<LoseBuyStepPanel>()?.Reward(); break;
            case Placements.DoubledCoins: zynWinPanel.instance.OrNull()?.Reward(); break;
            case Placements.ColourBomb: GameUI.instance.OrNull()?.AdFreeC_SkillReward(); break;
            case Placements.Lives:
                UserData.AddLoveFull();
                BuyLovePanelUI.instance.OrNull()?.Close();
                break;
        }
    }
}
