namespace Pelorin.Engine;

/// <summary>
/// Plays clips on numbered tracks, each with a queue. A higher track overrides the properties that it has keys for; a
/// clip that has ended holds its last pose. Only time is kept here: poses are worked out when someone looks.
/// </summary>
public sealed class Tracks
{
    readonly RigData rig;
    readonly List<Track> tracks = [];

    internal Tracks(RigData rig) => this.rig = rig;

    /// <summary>Raised with the name of each event that a clip passes.</summary>
    public event Action<string>? Event;

    /// <summary>Raised with a clip's name when it ends, and after each round of a loop.</summary>
    public event Action<string>? Completed;

    /// <summary>The pace of all tracks; 1 is the clips' own.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays a clip now, dropping the track's queue.</summary>
    /// <param name="loop">Null leaves it to the clip.</param>
    /// <param name="fromSeconds">Where to begin, so that copies of one loop need not move in step.</param>
    public void Play(string clip, bool? loop = null, int track = 0, float fromSeconds = 0)
    {
        if (Find(clip) is not { } found) return;
        var chosen = TrackAt(track);
        chosen.Queue.Clear();
        chosen.Begin(found, loop);
        chosen.Time = fromSeconds;
    }

    /// <summary>Plays a clip when those before it on the track have played through once.</summary>
    public void Queue(string clip, bool? loop = null, int track = 0)
    {
        if (TrackAt(track) is not { Clip: not null, Ended: false } busy) Play(clip, loop, track);
        else if (Find(clip) is { } found) busy.Queue.Enqueue((found, loop));
    }

    public void Clear(int track = 0)
    {
        if (track < tracks.Count) tracks[track] = new Track();
    }

    /// <summary>The name of the clip that a track plays or holds.</summary>
    public string? Current(int track = 0) => track < tracks.Count ? tracks[track].Clip?.Name : null;

    /// <summary>Whether the track's clip has played through at least once.</summary>
    public bool HasPlayedThrough(int track = 0) => track < tracks.Count && tracks[track].PlayedThrough;

    internal Pose PoseOf(string target)
    {
        var pose = Pose.Rest;
        foreach (var track in tracks) track.Clip?.Apply(target, track.Time, ref pose);
        return pose;
    }

    internal void Advance()
    {
        for (int i = 0; i < tracks.Count; i++)
            if (tracks[i] is { Clip: { } clip, Ended: false } track) Advance(track, clip);
    }

    void Advance(Track track, Clip clip)
    {
        float before = track.Time;
        float after = before + Clock.FrameSeconds * Speed;
        bool over = Clock.FramesIn(clip.Seconds - after) <= 0;
        track.Time = after;
        if (over) track.EndRound();

        // Listeners hear last, so that whatever they play is not overwritten.
        foreach (var (time, name) in clip.Events)
            if (time >= before && (time < after || over)) Event?.Invoke(name);
        if (over) Completed?.Invoke(clip.Name);
    }

    Clip? Find(string name)
    {
        if (rig.Clips.TryGetValue(name, out var clip)) return clip;
        Log.Missing($"clip \"{name}\" of \"{rig.Name}\"");
        return null;
    }

    Track TrackAt(int index)
    {
        while (tracks.Count <= index) tracks.Add(new Track());
        return tracks[index];
    }

    sealed class Track
    {
        bool loops;

        public Queue<(Clip Clip, bool? Loop)> Queue { get; } = new();
        public Clip? Clip { get; private set; }
        public float Time { get; set; }
        public bool PlayedThrough { get; private set; }
        public bool Ended => PlayedThrough && !loops;

        public void Begin(Clip clip, bool? loop) =>
            (Clip, loops, Time, PlayedThrough) = (clip, loop ?? clip.Loops, 0, false);

        public void EndRound()
        {
            if (Queue.TryDequeue(out var next)) Begin(next.Clip, next.Loop);
            else (Time, PlayedThrough) = (loops ? 0 : Clip!.Seconds, true);
        }
    }
}
