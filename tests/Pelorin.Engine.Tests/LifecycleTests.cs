/*
 * Pins down when the stage does things: the order of phases in a frame, waking and starting,
 * destruction, scene loads, failures and restarts. Probes and callbacks call Note, which records a
 * name with the frame number, and the tests compare those records. The statics at the top belong
 * to the restart test, which dirties them and expects their first values back.
 */
namespace Pelorin.Engine.Tests;

public sealed class LifecycleTests : StageTest
{
    static int counter = 7;
    static readonly List<int> Gathered = [];
    /// <summary>
    /// Not empty at first, unlike Gathered, so a reset that merely cleared every list would be
    /// caught.
    /// </summary>
    static readonly List<int> Constants = [1, 2];

    /// <summary>
    /// Each closed generic type has its own statics, so Stored belongs to Cache&lt;NameCache&gt;,
    /// and a reset has to reach it there.
    /// </summary>
    class Cache<T>
    {
        public static string? Stored { get; set; }
    }

    sealed class NameCache : Cache<NameCache>;

    /// <summary>
    /// The attribute's name is the one by which the scene test loads this.
    /// </summary>
    [Template("Next")]
    static Node NextScene() => new("Next");

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Root.Child().Add(new Probe
        {
            OnStart = () => Note("start"),
            OnUpdate = () => Note("update"),
            OnGone = () => Note("destroy"),
        });
        OnCommit = () => Note("commit");
        // Destroyed before the frame even begins, the probe still starts, updates and finishes its
        // waits, and goes only near the end.
        probe.Destroy();
        probe.Run(AtEndOfFrame());
        var rig = Root.Child().Add(new Rig(RigParser.Parse("", "clip c 1\nevent 0 e\nstart c")));
        rig.Tracks.Event += _ => Note("animation");
        probe.Node.TweenRest(0).OnComplete(() => Note("tween"));
        probe.After(0, () => Note("wait"));
        Root.Box("", 0, 0, 100, 100).Add(new PressArea()).Pressed += () => Note("input");
        Stage.Input.PointerDown(Screen.Size / 2);
        Stage.Post(() => Note("host"));

        Step();

        // The callbacks were set up in a different order, so this sequence comes from the frame's
        // phases alone.
        Assert.Equal("host@1 input@1 start@1 update@1 wait@1 tween@1 animation@1 end@1 destroy@1 commit@1",
            string.Join(' ', Notes));

        IEnumerator<Wait> AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Note("end");
        }
    }

    [Fact]
    public void All_of_a_scene_wakes_before_any_starts_and_inactive_objects_wait()
    {
        var scene = new Node();
        foreach (string name in (string[])["a", "b", "c"])
            scene.Child(name)
                .Add(new Probe { OnAwake = () => Note("wake " + name), OnStart = () => Note("start " + name) });
        scene.Find("b")!.Active = false;
        // Nothing wakes while the tree is not yet part of the stage.
        Assert.Empty(Notes);

        Root.Adopt(scene);
        Step();
        scene.Find("b")!.Active = true;
        Step(2);

        // Adopting wakes the active objects at once, in frame 0, and they start in the next. The
        // one activated late does the same: it wakes in frame 1 and starts in frame 2.
        Assert.Equal(["wake a@0", "wake c@0", "start a@1", "start c@1", "wake b@1", "start b@2"], Notes);
    }

    [Fact]
    public void A_destroyed_object_and_its_children_are_absent_after_the_frame_but_stay_readable()
    {
        var parent = Root.Child("parent");
        var probe = parent.Child("child", 3, 4).Add(new Probe());
        probe.Node.TweenRest(0.5f).OnComplete(() => Note("completed"));
        // A tenth of a second is six frames, so after five the child is still there. The tween
        // would need thirty and must never complete.
        parent.Destroy(afterSeconds: 0.1f);

        Step(5);
        Assert.True(probe.Exists());
        Step(60);

        Assert.False(parent.Exists() || probe.Exists() || probe.Node.Exists());
        Assert.Null(probe.OrNull());
        // Code that still holds the node can read its last position without an error.
        Assert.Equal(new Vector2(3, 4), probe.Node.Position);
        Assert.Empty(Root.Children);
        Assert.Empty(Notes);
    }

    [Fact]
    public void A_scene_load_spares_only_what_was_kept()
    {
        // The kept node moves up to the root, which is how it outlives its old parent.
        Root.Child("old").Child("kept").KeepAcrossScenes();
        Scenes.Load("Next");
        Step();
        Assert.Equal(["kept", "Next"], Root.Children.Select(node => node.Name));
    }

    [Fact]
    public void An_exception_ends_only_its_own_piece_of_work_and_is_logged_with_its_stack()
    {
        var probe = Root.Child().Add(new Probe { OnStart = Fail });
        probe.After(0, Fail);
        // The tween would call this on each of ten frames; it fails once and is ended, so it adds
        // only one line to the log.
        probe.Node.TweenRest(1).OnUpdate(Fail);
        probe.After(0.1f, () => Note("went on"));

        Step(10);

        // The wait of 0.1 s comes due at frame 6, long after its probe's other work has failed.
        Assert.Equal(["went on@6"], Notes);
        Assert.Equal(3, Logged.Count);
        // The exception is thrown without a message, so the method's name can come only from the
        // stack.
        Assert.All(Logged, line => Assert.True(line.Kind == LogKind.Exception && line.Text.Contains(nameof(Fail))));

        static void Fail() => throw new InvalidOperationException();
    }

    [Fact]
    public void Whatever_is_asked_for_and_not_found_is_reported()
    {
        Assets.Sprite("nothing");
        Assets.Sound("nothing");
        Assets.Template("nothing");
        // Two of the five reports come from here, one for the rig and one for the clip.
        new Rig("nothing").Play("nothing");
        Assert.Equal(Enumerable.Repeat(LogKind.Missing, 5), Logged.Select(line => line.Kind));
    }

    [Fact]
    public void A_fresh_game_inherits_no_statics()
    {
        (counter, NameCache.Stored) = (99, "stale");
        Gathered.Add(1);

        Restart();

        // The plain field, the generic static and the gathered list are back at their first
        // values, and the constants still number two.
        Assert.Equal((7, null, 0, 2), (counter, NameCache.Stored, Gathered.Count, Constants.Count));
    }

    [Fact]
    public void Time_and_chance_come_only_from_what_was_injected()
    {
        Assert.Equal(Rolls(seed: 5), Rolls(seed: 5));
        // Guards against dice that ignore the seed, which the line above would let pass.
        Assert.NotEqual(Rolls(seed: 5), Rolls(seed: 6));

        int ticks = Clock.TickCount;
        Time.Advance(TimeSpan.FromSeconds(2));
        // Two seconds on the injected clock move the date and the millisecond count alike; no real
        // time is waited for.
        Assert.Equal((Time.GetUtcNow().UtcDateTime, ticks + 2000), (Clock.UtcNow, Clock.TickCount));

        int[] Rolls(int seed)
        {
            // The restart sets the dice back to the start of this seed's sequence before the eight
            // rolls.
            Restart(seed);
            return [.. Enumerable.Range(0, 8).Select(_ => Dice.Range(0, 1000))];
        }
    }
}
