using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>A class of levels, and the share of its runs that the greedy player is meant to win.</summary>
public sealed record Band(string Name, double Least, double Most)
{
    /// <summary>Where skill has to matter, the random player's share is at least this far below.</summary>
    public const double SkillGap = 0.25;

    public const int LastOpeningLevel = 18;

    const int FirstLevelOfSkill = 21, FirstHardLevel = 25;

    public static Band Easy { get; } = new("easy", 0.9, 1);
    public static Band Ordinary { get; } = new("ordinary", 0.55, 0.85);
    public static Band Hard { get; } = new("hard", 0.35, 0.6);
    public static Band VeryHard { get; } = new("very hard", 0.2, 0.45);

    /// <summary>Coin levels cannot be lost.</summary>
    public static Band Coins { get; } = new("coins", 1, 1);

    public static IReadOnlyList<Band> All { get; } = [Easy, Ordinary, Hard, VeryHard, Coins];

    public static Band Of(int number, LevelSource level) => (number % 10) switch
    {
        _ when level.Kind == LevelKind.Coins => Coins,
        _ when number <= LastOpeningLevel || level.IsIntroduction => Easy,
        5 when number >= FirstHardLevel => Hard,
        9 => VeryHard,
        _ => Ordinary,
    };

    /// <summary>The share to tune for: the middle, or for a gentle level halfway from there to the top.</summary>
    public double Aim(bool gentle) => double.Lerp(Least, Most, gentle ? 0.75 : 0.5);

    public bool DemandsSkillAt(int number) => this != Coins && number >= FirstLevelOfSkill;

    public bool Holds(double share) => share >= Least && share <= Most;
}
