namespace Pelorin.Game;

/// <summary>The game's only way to make sound. A sound is named by its id, the row key of the audio table.</summary>
public static class AudioManage
{
    const int MostStartsInASecond = 8;

    /// <summary>
    /// For each clip, the tick second of its latest one-shot and the number of starts in that second.
    /// </summary>
    static readonly Dictionary<SoundClip, (long Second, int Starts)> _3dTimeME_Dic = [];

    /// <summary>Clips by sound id.</summary>
    static readonly Dictionary<string, SoundClip> audioClip = [];

    static AudioManageObj? musicGameObj;

    /// <summary>The music last asked for, even while music was off.</summary>
    public static string currentMg { get; private set; } = "";

    /// <summary>Whether music is on.</summary>
    public static bool orMusic { get => Prefs.GetFlag("Music", true); set => Prefs.SetFlag("Music", value); }

    /// <summary>Whether effects are on.</summary>
    public static bool orMusicEffect
    {
        get => Prefs.GetFlag("MusicEffect", true);
        set => Prefs.SetFlag("MusicEffect", value);
    }

    static AudioManageObj Holder => musicGameObj ??= AudioManageObj.Create();

    const string MapMusic = "bg_music_level", LevelMusic = "bg_music_game";

    /// <summary>Every tune: the map's, and the two that levels take turns with.</summary>
    static readonly string[] Music = [MapMusic, LevelMusic + "0", LevelMusic + "1"];

    /// <summary>Replaces the music.</summary>
    public static void PlayM(string id)
    {
        currentMg = id;
        StopAllMg();
        if (!orMusic || FindClip(id) is not { } clip) return;
        Holder.PlayMusic(clip);

        // A tune takes a while to decompress, and leaves much garbage: better before a level than in its first second.
        foreach (string tune in Music)
        {
            if (FindClip(tune) is { } other) Stage.Current.Platform.Audio?.Prepare(other);
        }
    }

    /// <summary>The map's music.</summary>
    public static void BG_PlayLevel() => PlayM(MapMusic);

    /// <summary>A level's music: two tunes take turns.</summary>
    public static void BG_PlayGame() => PlayM(LevelMusic + (UserData.DB_SelectLevel % 2).Text());

    /// <summary>Pauses the music.</summary>
    public static void StopAllMg() => musicGameObj?.PauseMusic();

    /// <summary>Starts the music that was last asked for again.</summary>
    public static void PlayCurrentMg()
    {
        if (currentMg != "") PlayM(currentMg);
    }

    /// <summary>The button sound.</summary>
    public static void Bt() => Play2DME("button");

    /// <inheritdoc cref="Play2DME"/>
    public static void PlayME(string id) => Play2DME(id);

    /// <summary>An effect that cuts off a running play of the same clip.</summary>
    public static void Play2DME(string id)
    {
        if (orMusicEffect && FindClip(id) is { } clip) Holder.Restart(clip);
    }

    /// <summary>An effect that may overlap itself, up to eight starts in a second.</summary>
    /// <returns>The clip that plays; null when it does not play.</returns>
    public static SoundClip? Play3DME(string id)
    {
        if (!orMusicEffect || FindClip(id) is not { } clip || !TryCountStart(clip)) return null;
        Holder.PlayOnce(clip);
        return clip;
    }

    static bool TryCountStart(SoundClip clip)
    {
        long now = Ulti.GetCurrentSecond();
        var (second, starts) = _3dTimeME_Dic.GetValueOrDefault(clip);

        // Any other second starts a new count, so a clock that is put back does not silence the clip.
        if (second != now) starts = 0;
        if (starts >= MostStartsInASecond) return false;
        _3dTimeME_Dic[clip] = (now, starts + 1);
        return true;
    }

    /// <param name="id">"" is the tables' way of saying "no sound".</param>
    static SoundClip? FindClip(string id)
    {
        if (id == "") return null;
        if (audioClip.TryGetValue(id, out var known)) return known;

        string file = DataGameAudio.Instance.GetKeyAndType(id, DataGameAudioType.name);
        if (file == "")
        {
            if (!DataGameAudio.Instance.IsDamaged) Log.Missing($"sound id \"{id}\"");
        }
        else if (Assets.Sound("kelvoAudio/" + file) is { } clip)
        {
            return audioClip[id] = clip;
        }

        return null;
    }
}
