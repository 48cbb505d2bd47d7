/*
 * Plays one level and visits the map a day later, once in the invariant culture and once in
 * another, and compares the two runs line by line. PlayIn returns the result of the play, the
 * calls made to the host and the contents of the save. Whatever could differ for another reason is
 * held fixed, so a difference points to a number or date written in the current culture.
 */
using System.Globalization;

namespace Pelorin.Game.Tests;

public sealed class AnyCultureTests
{
    const int Level = 26;

    /// <summary>A save that can show all that it holds.</summary>
    sealed class ListedSave : IPreferenceStore
    {
        /// <summary>
        /// Ordinal order keeps the lines in the same sequence whatever the culture.
        /// </summary>
        readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);

        /// <summary>
        /// The values are written out in the invariant culture, so the listing adds no difference
        /// of its own.
        /// </summary>
        public IEnumerable<string> Lines =>
            values.Select(pair => $"{pair.Key}={Convert.ToString(pair.Value, CultureInfo.InvariantCulture)}");

        public object? Read(string key) => values.GetValueOrDefault(key);

        public void Write(string key, object value) => values[key] = value;

        public void Clear() => values.Clear();

        public void Commit()
        {
        }
    }

    [Theory]
    [InlineData("sv-SE")] // a comma for the decimal point, and a true minus sign
    [InlineData("ar-SA")] // Arabic separators, and another calendar
    public void A_level_and_the_next_days_map_save_and_report_the_same_numbers_in_any_culture(string culture) =>
        Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(new CultureInfo(culture)));

    static string[] PlayIn(CultureInfo culture)
    {
        // The culture belongs to the running thread and would leak into later tests, so it is put
        // back even if the play fails.
        var (formerCulture, formerLanguage) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            var save = new ListedSave();
            using var game = new Harness(new HarnessOptions { Save = save });
            game.Enter(SceneType.OrvaneGame, () => UserData.DB_PassLevel = UserData.DB_SelectLevel = Level);
            // The seed is fixed, so both runs draw the same chances for their moves.
            var verdict = new Playthrough(game, new GreedyPlayer(new Random(1))).ToTheEnd();
            game.RunFor(8);
            string played = $"{verdict} in {DataManager.alreadyMoveStep.Text()} moves";
            // Copied before the restart, so that the level's reports are kept apart from the
            // map's.
            var levelLines = game.Host.Calls.ToList();

            game.Restart(away: TimeSpan.FromDays(1));
            game.Enter(SceneType.OrvaneMap);
            game.RunFor(5);

            return [played, .. levelLines, .. game.Host.Calls, .. save.Lines];
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (formerCulture, formerLanguage);
        }
    }
}
