/*
 * Keeps the queues and lists behind a component's Start, Update and Animate calls and behind
 * delayed destruction. A component comes in through Enrol each time it becomes live, and is listed
 * only for the methods that its type overrides. Neither roll calls it until HasStarted is set, by
 * Enrol when there is no Start to run and otherwise by StartNewcomers.
 */
using System.Reflection;

namespace Pelorin.Engine;

/// <summary>Makes the per-frame calls on the components that want them, and destroys what is doomed.</summary>
sealed class Lifecycle
{
    static readonly Dictionary<Type, Hooks> HooksByType = [];

    readonly Queue<Component> newcomers = new();
    readonly Roll updated = new(static component => component.Update());
    readonly Roll animated = new(static component => component.Animate());
    readonly PriorityQueue<SceneObject, (long Frame, long Turn)> doomed = new();
    long doomedSoFar;

    readonly record struct Hooks(bool Start, bool Update, bool Animate);

    /// <summary>Takes in a component that has just become live.</summary>
    public void Enrol(Component component)
    {
        var hooks = HooksOf(component.GetType());
        if (!hooks.Start) component.HasStarted = true;
        if (!component.HasStarted) newcomers.Enqueue(component);
        if (hooks.Update) updated.Add(component);
        if (hooks.Animate) animated.Add(component);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // A component disabled and enabled again before its start is queued twice, and the
            // repeat ends here. One that is not live is enrolled anew when it returns.
            if (component.HasStarted || !component.IsLive) continue;
            component.HasStarted = true;
            Log.Guard(component, static starter => starter.Start());
        }
    }

    public void Update() => updated.Call();

    public void Animate() => animated.Call();

    /// <summary>
    /// The turn keeps things due in the same frame in order, which PriorityQueue does not do for
    /// equal priorities.
    /// </summary>
    public void Doom(SceneObject thing, float afterSeconds) =>
        doomed.Enqueue(thing, (Clock.Frame + Clock.FramesIn(afterSeconds), doomedSoFar++));

    public void DestroyDoomed()
    {
        while (doomed.TryPeek(out _, out var due) && due.Frame <= Clock.Frame) doomed.Dequeue().DestroyNow();
    }

    // Most components override none of these, and a frame should not pay for them.
    static Hooks HooksOf(Type type)
    {
        if (HooksByType.TryGetValue(type, out var hooks)) return hooks;
        return HooksByType[type] = new Hooks(
            Overrides(nameof(Component.Start)), Overrides(nameof(Component.Update)),
                Overrides(nameof(Component.Animate)));

        // Reflection finds the most derived version, so one declared by Component itself means no
        // override.
        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component);
    }

    /// <summary>Components that get one call each frame, in the order in which they became live.</summary>
    sealed class Roll(Action<Component> call)
    {
        readonly List<Component> members = [];
        readonly HashSet<Component> enrolled = [];
        Predicate<Component>? hasLeft;

        public void Add(Component component)
        {
            // A component that leaves and returns between two calls is still enrolled, and keeps
            // its place.
            if (enrolled.Add(component)) members.Add(component);
        }

        public void Call()
        {
            bool anyLeft = false;
            // With the count fixed beforehand, members added during the loop wait for the next
            // call; removal waits until after it, so the indices hold.
            for (int i = 0, count = members.Count; i < count; i++)
            {
                var component = members[i];
                if (!component.IsLive) anyLeft = true;
                else if (component.HasStarted) Log.Guard(component, call);
            }

            if (anyLeft) members.RemoveAll(hasLeft ??= HasLeft);
        }

        /// <summary>
        /// IsLive is asked again because a later member's call may have revived the component.
        /// Leaving the set too lets Add take it back.
        /// </summary>
        bool HasLeft(Component component) => !component.IsLive && enrolled.Remove(component);
    }
}
