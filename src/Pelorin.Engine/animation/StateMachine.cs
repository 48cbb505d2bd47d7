namespace Pelorin.Engine;

/// <summary>
/// A player whose clips are states, between which named parameters move it, one change in a frame at most.
/// </summary>
public sealed class StateMachine : ClipPlayer
{
    readonly Dictionary<string, int> parameters = [];
    readonly HashSet<string> triggers = [];

    public StateMachine(string path) : base(path)
    {
    }

    public StateMachine(RigData data) : base(data)
    {
    }

    public string? State => Tracks.Current();

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    public bool GetBool(string parameter) => parameters.GetValueOrDefault(parameter) != 0;

    public void SetInt(string parameter, int value) => parameters[parameter] = value;

    /// <summary>Sets a parameter until a change of state has used it.</summary>
    public void Trigger(string parameter)
    {
        triggers.Add(parameter);
        SetBool(parameter, true);
    }

    /// <summary>
    /// Makes the change that the parameters call for now, without waiting for the frame's animation step.
    /// </summary>
    public void Evaluate()
    {
        foreach (var change in Data.StateChanges)
        {
            if (!IsDue(change)) continue;
            foreach (var (parameter, _) in change.Conditions)
                if (triggers.Remove(parameter)) SetBool(parameter, false);
            Play(change.To.Name);
            return;
        }
    }

    internal override void Animate()
    {
        base.Animate();
        Evaluate();
    }

    bool IsDue(StateChange change)
    {
        if (change.From is not null && change.From.Name != State) return false;
        if (change.AtEnd && !Tracks.HasPlayedThrough()) return false;

        bool triggered = false;
        foreach (var (parameter, value) in change.Conditions)
        {
            if (parameters.GetValueOrDefault(parameter) != value) return false;
            triggered |= triggers.Contains(parameter);
        }

        // A lasting condition on a change from any state would otherwise restart its clip every frame.
        return change.From is not null || triggered || change.To.Name != State;
    }
}
