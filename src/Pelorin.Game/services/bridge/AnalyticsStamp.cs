/*
 * Builds the fields that analytics lines share: creating a stamp stores the registration time and
 * day if none are stored yet, and each NextBlock call joins them with a rising sequence number,
 * the current time and the player's levels.
 */
namespace Pelorin.Game;

/// <summary>The fields that every analytics line carries. One is made with the first line of a process.</summary>
sealed class AnalyticsStamp
{
    const string RegisteredAtKey = "initime";
    const string RegisteredOnKey = "rtime";

    /// <summary>
    /// Drawn once per stamp, so its blocks share it; draws of 3, 17, 8 and 40 give "317840".
    /// </summary>
    readonly string random = string.Concat(((int[])[11, 22, 33, 44]).Select(limit => Dice.Range(0, limit).Text()));
    readonly string firstDay = Ulti.GetNowTime_Day();
    int sequence = Prefs.GetInt("wyid");

    public AnalyticsStamp()
    {
        // Zero means nothing is stored yet; later launches keep the first value.
        if (Prefs.GetLong(RegisteredAtKey) == 0)
            Prefs.SetInt(RegisteredAtKey, (long)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds));
        if (Prefs.GetString(RegisteredOnKey) == "") Prefs.SetString(RegisteredOnKey, firstDay);
    }

    public string NextBlock()
    {
        long now = Ulti.GetNowTime();
        return FormattableString.Invariant($"ifid:{++sequence}_{random}_{now}|zynMaxLevel:{UserData.DB_PassLevel}|")
            + FormattableString.Invariant($"zynregtime:{Prefs.GetLong(RegisteredAtKey)}|thisdtime:{firstDay}|")
            + $"zynregday:{Prefs.GetString(RegisteredOnKey)}|"
            + FormattableString.Invariant($"passLevelold1:{UserData.PassLevelOld1}|zyntime2:{now}|");
    }
}
