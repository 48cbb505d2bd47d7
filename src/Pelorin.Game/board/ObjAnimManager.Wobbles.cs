namespace Pelorin.Game;

// Motions of the picture alone, which leave the piece where it is.
public sealed partial class ObjAnimManager
{
    const string Clips = "board/piece";
    const float PushSeconds = 0.3f, PushBackSeconds = 0.1f, ShrinkBackSeconds = 0.4f;
    const float BlastReach = 7, BlastStrength = 0.02f, BlastSecondsPerUnit = 0.1f;
    const float SwayDistance = 0.15f, SwaySecondsPerCell = 0.03f;

    /// <summary>Most pieces never need one, so it is added on first use.</summary>
    ClipPlayer? animator;

    public void Recoil(Vector2 blast)
    {
        var away = Node.Position - blast;
        var distance = away.Length();
        Push(Direction(away) * (BlastReach - distance) * distance * BlastStrength, distance * BlastSecondsPerUnit);
    }

    public void Sway(Vector2 direction, int cellsFromRocket) =>
        Push(Direction(direction) * SwayDistance, cellsFromRocket * SwaySecondsPerCell);

    public void ShrinkBack() => obj.imgTr.TweenScale(1, ShrinkBackSeconds);

    public void Tremble()
    {
        Play("Shake_C");
        AudioManage.Play3DME("skill_shake");
    }

    /// <summary>A hint: keeps leaning towards the neighbouring cell that it should be swapped into.</summary>
    public void Nudge(Cell towards) => Play((towards - obj.data.pos) switch
    {
        { Row: > 0 } => "U",
        { Row: < 0 } => "D",
        { Col: < 0 } => "L",
        _ => "R",
    });

    public void Calm()
    {
        animator?.Tracks.Clear();
        obj.lightObj.Enabled = false;
    }

    void Play(string clip)
    {
        (animator ??= Node.Add(new ClipPlayer(Clips))).Play(clip);
        obj.lightObj.Enabled = true;
    }

    void Push(Vector2 offset, float delay)
    {
        if (!obj.data.drop || Board.Covers.Has(obj.data.pos)) return;
        obj.imgTr.TweenPosition(offset, PushSeconds).Delayed(delay)
            .OnComplete(() => obj.imgTr.TweenPosition(Vector2.Zero, PushBackSeconds));
    }

    static Vector2 Direction(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);
}
