namespace Pelorin.Engine;

/// <summary>
/// Advances tweens in the order in which they were made. One made by a callback first moves in the next frame.
/// </summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsPlaying && !Log.Guard(tween, static playing => playing.Advance())) tween.Stop();
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    /// <summary>Acts on a target's tweens, but not on any that the action itself makes.</summary>
    public void ForEachOn(Node target, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].Target == target) action(tweens[i]);
    }
}
