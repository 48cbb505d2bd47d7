namespace Pelorin.Game;

public sealed partial class Obj
{
    /// <summary>Whether a match or a gift box made this piece special less than so long ago.</summary>
    public bool BecameSpecialWithin(double milliseconds) => data.IsSpecial && Ulti.gethaomiao() - SkillTime < milliseconds;
}
