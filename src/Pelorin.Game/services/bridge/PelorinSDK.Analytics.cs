namespace Pelorin.Game;

public sealed partial class PelorinSDK
{
    static readonly string[] MilestoneLevels = ["4", "5", "11", "15", "20", "30"];

    AnalyticsStamp? stamp;

    /// <summary>Sends an event line.</summary>
    public void clog(string name, string value) =>
        UpdataALY($"Type1:Customize|names:{name}|{BaseBlock()}values:{value}|");

    /// <summary>Sends the line for leaving a level, with the moves made and the moves left.</summary>
    public void candylogs(int count, int over, string usetime) =>
        UpdataALY($"Type1:ExitCustomize|level:{usetime}|names:{count.Text()}|{BaseBlock()}values:{over.Text()}|");

    /// <summary>Sends the line for entering a level.</summary>
    public void GAengterlevel(string level) => SendLevelLine("进", level);

    /// <summary>Sends the line for passing a level.</summary>
    public void GACompletelevel(string level)
    {
        if (MilestoneLevels.Contains(level)) googleeventone("googleevent" + level);
        SendLevelLine("过", level);
    }

    /// <summary>Sends the line for failing a level.</summary>
    public void GAFaillevel(string level) => SendLevelLine("失", level);

    /// <summary>Sends the player's balances.</summary>
    public void ExitAndLose(string type)
    {
        var stocks = Enum.GetValues<PropsSkillType>()
            .Select((booster, i) => $"yue_skill{(i + 1).Text()}:{UserData.DB_PropsSkill(booster).Text()}|");
        UpdataALY(
            $"Type1:ExitAndLose|State:{type}|yue_gold:{UserData.DB_Coin.Text()}|{string.Concat(stocks)}{BaseBlock()}");
    }

    /// <summary>Hands a line to the native side.</summary>
    static void UpdataALY(string line) => Host?.Call("zynUpLog", line);

    void SendLevelLine(string state, string level) =>
        UpdataALY($"Type1:LevelData|State:{state}|level:{level}|{BaseBlock()}");

    string BaseBlock() => (stamp ??= new AnalyticsStamp()).NextBlock();
}
