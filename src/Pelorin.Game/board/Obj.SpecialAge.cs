namespace Pelorin.Game;

public sealed partial class Obj
{
    /// <summary>
    /// How long a new special piece shrugs off hits, so that the blast which made it does not use it up.
    /// </summary>
    const double GraceMilliseconds = 800;

    public bool IsNewSpecial => BecameSpecialWithin(GraceMilliseconds);

    /// <summary>Whether a match or a gift box made this piece special less than so long ago.</summary>
    public bool BecameSpecialWithin(double milliseconds) =>
        data.IsSpecial && Ulti.gethaomiao() - SkillTime < milliseconds;
}
