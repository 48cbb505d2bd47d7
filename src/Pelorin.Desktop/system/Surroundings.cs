using System.Globalization;

namespace Pelorin.Desktop;

/// <summary>What the player's system and environment variables say.</summary>
static class Surroundings
{
    /// <summary>The folder for the save, the log and the analytics lines.</summary>
    public static string Home => Setting("PELORIN_HOME") ?? Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pelorin");

    public static bool IsDebug => Setting("PELORIN_DEBUG") == "1";

    public static string? SupportMail => Setting("PELORIN_SUPPORT_MAIL");

    /// <summary>The English name of the system's language, without script or region.</summary>
    public static string Language => CultureInfo.CurrentUICulture.EnglishName.Split(" (")[0];

    /// <summary>The two-letter code of the system's region, or nothing when it names none.</summary>
    public static string Country =>
        CultureInfo.CurrentCulture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";

    static string? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;
}
