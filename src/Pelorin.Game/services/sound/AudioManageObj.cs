namespace Pelorin.Game;

/// <summary>Holds every audio source, and outlives the scenes.</summary>
public sealed class AudioManageObj : Component
{
    const float FadeStep = 0.1f, FadeInterval = 0.1f;

    /// <summary>The music's source.</summary>
    readonly AudioSource audioBgAS = new() { Loop = true };

    /// <summary>The one reusable source of each interface sound.</summary>
    readonly Dictionary<SoundClip, AudioSource> catAudioSourceMEP = [];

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

    public AudioSource PlayOnce(SoundClip clip)
    {
        var source = Node.Child(clip.Path).Add(new AudioSource { Clip = clip });
        source.Play();
        source.Node.Destroy(clip.Seconds);
        return source;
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
