/*
 * Works out swarms afresh for each picture: from the time since Restart, Draw finds which particle
 * numbers can be alive, and DrawParticle rebuilds each from seed and number. Between frames the
 * base class keeps only the start frame and the seed, both set when it becomes live. The trailing
 * kind also records its node's position at each Animate, and its Origin reads back where the
 * emitter was at a particle's birth.
 */
namespace Pelorin.Engine;

/// <summary>
/// A swarm that plays each time it becomes live. Nothing is simulated: a particle's place follows from its number and
/// its age, so a swarm costs nothing until it is drawn.
/// </summary>
public class Particles : Drawable
{
    const float SwayPace = 2.2f;

    long startFrame;
    uint seed;

    public Particles(ParticleStyle style)
    {
        Style = style;

        // Asked for now, so that a headless run, which draws nothing, still finds a picture that is missing.
        foreach (string picture in style.Pictures) Assets.Sprite(picture);
    }

    public ParticleStyle Style { get; }

    public void Restart()
    {
        startFrame = Clock.Frame;
        // The seed must hold still during a play, or particles would jump from frame to frame; a
        // new one for each start varies the plays.
        seed = ++Stage.Current.EffectsStarted;
    }

    protected override void OnEnable() => Restart();

    /// <summary>Where, in the brush's pixels, the emitter was some time ago.</summary>
    private protected virtual Vector2 Origin(in Brush brush, float secondsAgo) => Vector2.Zero;

    protected internal sealed override void Draw(in Brush brush)
    {
        float time = Clock.SecondsSince(startFrame);
        if (Style.Rate <= 0)
        {
            for (int i = 0; i < Style.Count; i++) DrawParticle(brush, i, time);
            return;
        }

        // Lower numbers have outlived the longest delay and life. At time 3, with rate 10, life
        // 0.5 and no delay, 25 to 30 are tried; prewarmed at time 0, -5 to 0, the negative ones
        // due before the start.
        int oldest = (int)MathF.Floor((time - Style.Life.Most - Style.Delay.Most) * Style.Rate);
        int newest = (int)(Math.Min(time, Style.Duration) * Style.Rate);
        for (int i = Style.Prewarmed ? oldest : Math.Max(0, oldest); i <= newest; i++)
            DrawParticle(brush, i, time - i / Style.Rate);
    }

    void DrawParticle(in Brush brush, int number, float sinceDue)
    {
        var style = Style;
        // Only their order tells the draws below apart, so adding or moving one changes the values
        // of those after it.
        var chance = new Scatter(seed, number);
        float age = sinceDue - style.Delay.At(chance.Next());
        float lived = age / style.Life.At(chance.Next());
        if (lived is < 0 or >= 1) return;

        float heading = style.Direction.At(style.Rate > 0 ? chance.Next() : (number + chance.Next()) / style.Count);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        // The integral of an exponentially decaying speed: at drag 4, half a second carries a
        // particle as far as 0.22 seconds would without drag.
        float coasting = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var position = Origin(brush, age)
            + style.Area * new Vector2(chance.Next() - 0.5f, chance.Next() - 0.5f)
            + new Vector2(cos, sin) * (style.Radius.At(chance.Next()) + style.Speed.At(chance.Next()) * coasting)
            + style.Gravity * (age * age / 2);
        position.X += style.Sway * MathF.Sin(age * SwayPace + chance.Next() * MathF.Tau);

        var sprite = Assets.Sprite(chance.Pick(style.Pictures));
        float width = style.Size.At(chance.Next()) * float.Lerp(1, style.Growth, style.GrowthEase.At(lived));
        float angle =
            style.Angle.At(chance.Next()) + style.Spin.At(chance.Next()) * age + (style.PointsOutward ? heading : 0);
        float alpha = Math.Min(Ramp(lived, style.FadeIn), Ramp(1 - lived, style.FadeOut));
        brush.Placed(position, angle, new Vector2(width / sprite.Size.X))
            .Picture(sprite, (chance.Pick(style.Colours) * Colour).Faded(alpha), style.Blend);
    }

    static float Ramp(float share, float length) => share < length ? share / length : 1;
}

/// <summary>A swarm whose particles stay where their moving emitter left them.</summary>
public sealed class TrailingParticles(ParticleStyle style) : Particles(style)
{
    readonly List<Vector2> visited = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        visited.Clear();
    }

    internal override void Animate()
    {
        // The list settles at one entry more than the longest life has frames.
        if (visited.Count > Clock.FramesIn(Style.Life.Most)) visited.RemoveAt(0);
        visited.Add(Node.WorldPosition);
    }

    private protected override Vector2 Origin(in Brush brush, float secondsAgo)
    {
        if (visited.Count == 0) return Vector2.Zero;
        // The last entry is age 0. With 11 entries and an age of 2.5 frames this is 7.5, halfway
        // between entries 7 and 8.
        float at = Math.Max(0, visited.Count - 1 - secondsAgo * Clock.FramesPerSecond);
        int before = (int)at;
        return brush.FromWorld(
            Vector2.Lerp(visited[before], visited[Math.Min(before + 1, visited.Count - 1)], at - before));
    }
}
