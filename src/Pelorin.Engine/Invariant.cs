/*
 * Pins conversions to the invariant culture, so that 1.5 keeps its point where the system's
 * culture writes a comma.
 */
using System.Globalization;

namespace Pelorin.Engine;

/// <summary>Numbers to and from text, the same way in every culture.</summary>
public static class Invariant
{
    public static string Text<T>(this T number, string? format = null) where T : INumber<T> =>
        number.ToString(format, CultureInfo.InvariantCulture);

    public static int ToInt(this string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static float ToFloat(this string text) =>
        float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Null, malformed or overflowing text gives false and 0, where ToInt throws.
    /// </summary>
    public static bool TryToInt(this string? text, out int number) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out number);
}
