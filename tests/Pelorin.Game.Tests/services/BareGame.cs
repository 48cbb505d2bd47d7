/*
 * Runs the game's services with no scene, by acting as the data folder, the log and the audio
 * output that Stage.Start receives in its Platform. A test puts replacement tables in Files, moves
 * time with Pass or steps frames with RunFor, then reads the results from Save, Logged, Voices and
 * Prepared. The clock, the saved preferences and these lists belong to this object, so they carry
 * over a Restart.
 */
using Microsoft.Extensions.Time.Testing;
using Pelorin.Packer;

namespace Pelorin.Game.Tests;

/// <summary>A game with no scene, for testing one service alone. It stands in for the whole platform.</summary>
sealed class BareGame : IDataFolder, ILog, IAudioOutput
{
    public BareGame() => Restart();

    public FakeTimeProvider Time { get; } = new(HarnessOptions.FirstMorning);
    public MemoryPreferenceStore Save { get; } = new();

    /// <summary>Files that hide those of the packed data; null hides one altogether.</summary>
    public Dictionary<string, byte[]?> Files { get; } = [];

    public List<(LogKind Kind, string Text)> Logged { get; } = [];
    public List<Voice> Voices { get; } = [];

    public void Restart() => Stage.Start(
        new Platform
        {
            Time = Time,
            Seed = 1,
            Preferences = Save,
            Data = this,
            Log = this,
            Text = new RoughTextMeasurer(),
            Audio = this,
        },
        typeof(UserData).Assembly);

    /// <summary>
    /// Advances the clock alone; no frame is stepped here, unlike in RunFor.
    /// </summary>
    public void Pass(double seconds) => Time.Advance(TimeSpan.FromSeconds(seconds));

    public void RunFor(float seconds)
    {
        for (int frame = Clock.FramesIn(seconds); frame > 0; frame--) Stage.Current.Step();
    }

    /// <summary>
    /// Two lines go ahead of the rows, so the first row given is the third line of the table.
    /// </summary>
    public void SetTable(string name, string rows) =>
        Files[$"orvanedb/orvanedb{name}.data"] = DataRecordWriter.Wrap("title\ncolumns\n" + rows);

    /// <summary>
    /// TryGetValue tells an entry that is null, which is returned as a file that does not exist,
    /// from no entry, which falls back to the packed data.
    /// </summary>
    public byte[]? Read(string path) =>
        Files.TryGetValue(path, out byte[]? file) ? file : HarnessOptions.PackedData.Read(path);

    void ILog.Write(LogKind kind, string text) => Logged.Add((kind, text));

    /// <summary>The clips that the game asked to have ready, in order.</summary>
    public List<string> Prepared { get; } = [];

    void IAudioOutput.Prepare(SoundClip clip) => Prepared.Add(clip.Path);

    IVoice IAudioOutput.Play(SoundClip clip, float volume, bool loop)
    {
        Voices.Add(new(clip, loop) { Volume = volume });
        return Voices[^1];
    }

    public sealed record Voice(SoundClip Clip, bool Loops) : IVoice
    {
        bool stopped;

        public float Volume { get; set; }
        public bool Paused { get; set; }
        /// <summary>
        /// Stopping is final: nothing sets stopped back, so clearing Paused later does not make the
        /// voice heard again.
        /// </summary>
        public bool IsHeard => !Paused && !stopped;

        public void Stop() => stopped = true;
    }
}
