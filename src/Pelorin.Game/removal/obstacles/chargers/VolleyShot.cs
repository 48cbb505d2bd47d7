namespace Pelorin.Game;

/// <summary>A shot of a charger or of the hat stand.</summary>
/// <param name="effect">What it does to the piece that it lands on.</param>
public sealed class VolleyShot(Action<Obj> effect) : Shot
{
    const float RetrySeconds = 0.3f;
    const float ShotInterval = 0.1f;

    protected override string TakeOffSound => "coin_appear";

    protected override Vector2 Swerve => new(-0.2f, -1);

    /// <summary>A volley: up to <paramref name="count"/> shots, one after another, at different pieces.</summary>
    public static IEnumerator<Wait> MaoziSKill(int count, Vector2 start, Sprite picture, Action<Obj> effect)
    {
        List<Cell> targets;
        while ((targets = Ulti.GetMaoziObj(count)).Count == 0) yield return Wait.Seconds(RetrySeconds);

        foreach (var cell in targets)
        {
            ShotViews.Launch(new VolleyShot(effect), picture, start).moveto(cell);
            yield return Wait.Seconds(ShotInterval);
        }

        AudioManage.Play3DME("magic_double");
    }

    protected override Cell? ChooseTarget() => Ulti.GetMaoziObj(1) is [var cell] ? cell : null;

    protected override bool TryLand(Cell cell)
    {
        if (Board.Pieces[cell] is not { } piece || !Ulti.CanBeShot(piece)) return false;

        FxGeneration.instance.RangeChangeSkillFx_Skill(cell.Position);
        AudioManage.Play3DME("magic_self_blast");
        effect(piece);
        return true;
    }
}
