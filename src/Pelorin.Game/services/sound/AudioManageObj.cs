namespace Pelorin.Game;

/// <summary>Holds every audio source, and outlives the scenes.</summary>
public sealed class AudioManageObj : Component
{
    const float FadeStep = 0.1f, FadeInterval = 0.1f;

    /// <summary>The music's source.</summary>
    readonly AudioSource audioBgAS = new() { Loop = true };

    /// <summary>The one reusable source of each interface sound.</summary>
    readonly Dictionary<SoundClip, AudioSource> catAudioSourceMEP = [];

    /// <summary>
    /// The one-shots that are playing, by the frame in which each ends. They play without a source of their own, as
    /// they come by the dozen in a busy frame.
    /// </summary>
    readonly PriorityQueue<IVoice, long> oneShots = new();

    public static AudioManageObj Create()
    {
        var node = new Node(nameof(AudioManageObj));
        node.KeepAcrossScenes();
        return node.Add(new AudioManageObj());
    }

    protected override void Awake() => Node.Add(audioBgAS);

    public void PlayMusic(SoundClip clip)
    {
        if (audioBgAS.Clip != clip)
        {
            // A second fade beside the first brings a new tune in twice as fast as a restarted one.
            audioBgAS.Clip = clip;
            Run(FadeIn());
        }

        Run(FadeIn());
        audioBgAS.Play();
    }

    public void PauseMusic() => audioBgAS.Pause();

    public void Restart(SoundClip clip)
    {
        if (!catAudioSourceMEP.TryGetValue(clip, out var source))
            catAudioSourceMEP[clip] = source = Node.Add(new AudioSource { Clip = clip });
        source.Play();
    }

    /// <summary>Plays a clip that may overlap itself, and stops it once it has played through.</summary>
    public void PlayOnce(SoundClip clip)
    {
        if (Stage.Current.Platform.Audio?.Play(clip, volume: 1, loop: false) is { } voice)
            oneShots.Enqueue(voice, Clock.Frame + Clock.FramesIn(clip.Seconds));
    }

    protected override void Update()
    {
        while (oneShots.TryPeek(out _, out long end) && end <= Clock.Frame) oneShots.Dequeue().Stop();
    }

    protected override void OnDisable()
    {
        while (oneShots.TryDequeue(out var voice, out _)) voice.Stop();
    }

    IEnumerator<Wait> FadeIn()
    {
        audioBgAS.Volume = 0;
        while (audioBgAS.Volume < 1)
        {
            audioBgAS.Volume += FadeStep;
            yield return Wait.Seconds(FadeInterval);
        }
    }
}
