/*
 * Checks which sounds AudioManage starts, limits, fades, silences and prepares. The tests call its
 * static methods and then look at the voices, prepared clips and log lines that BareGame has
 * recorded. Time is moved by hand: Pass and AdjustTime move the clock, while RunFor runs frames,
 * in which fades advance and finished sounds are cleared away.
 */
namespace Pelorin.Game.Tests;

public sealed class AudioManageTests
{
    readonly BareGame game = new();

    IEnumerable<BareGame.Voice> Heard => game.Voices.Where(voice => voice.IsHeard);

    [Fact]
    public void One_clip_starts_at_most_eight_times_in_a_second_and_cleans_up_after_itself()
    {
        // Twelve starts are tried at one moment and eight succeed. Each clip has its own count, so
        // the second clip gets eight as well.
        Assert.Equal(8, Starts("rw0"));
        Assert.Equal(8, Starts("rw1"));
        game.Pass(1);
        Assert.Equal(8, Starts("rw0"));
        // The clock goes back an hour without a second passing, and the clip must start afresh
        // instead of staying silent until the hour is made up.
        game.Time.AdjustTime(game.Time.GetUtcNow().AddHours(-1));
        Assert.Equal(8, Starts("rw0"));

        game.RunFor(3);
        Assert.Empty(Heard);
        // One node stays under the root, and the nodes of the finished sounds must be gone from
        // it.
        Assert.Empty(Assert.Single(Stage.Current.Root.Children).Children);

        static int Starts(string id) => Enumerable.Range(0, 12).Count(_ => AudioManage.Play3DME(id) is not null);
    }

    [Fact]
    public void The_first_music_has_every_tune_made_ready_so_that_no_level_waits_for_its_own()
    {
        AudioManage.BG_PlayLevel();

        string[] tunes = ["bg_music_level", "bg_music_game0", "bg_music_game1"];
        Assert.Equal(
            tunes.Select(id => "kelvoAudio/" + DataGameAudio.Instance.GetKeyAndType(id, DataGameAudioType.name)),
            game.Prepared);
        // Without this, three ids that shared one clip would also satisfy the comparison above.
        Assert.Equal(3, game.Prepared.Distinct().Count());
    }

    [Fact]
    public void An_interface_sound_cuts_off_only_itself()
    {
        AudioManage.Bt();
        AudioManage.PlayME("cheer");
        AudioManage.Bt();
        // The voices stand in order of starting: the first button sound was cut off by the second,
        // and the cheer between them plays on.
        Assert.Equal([false, true, true], game.Voices.Select(voice => voice.IsHeard));
    }

    [Fact]
    public void New_music_fades_in_twice_as_fast_as_restarted_music()
    {
        // The first round starts the tune and the second asks for it again while it plays. After
        // the same 0.55 seconds the new one has risen from 0.1 to 1, the restarted one only to
        // 0.6.
        foreach (float volume in (float[])[1, 0.6f])
        {
            AudioManage.BG_PlayLevel();
            Assert.Equal(0.1f, Heard.Single().Volume, 0.01f);
            game.RunFor(0.55f);
            Assert.Equal(volume, Heard.Single().Volume, 0.01f);
            game.RunFor(1);
        }
    }

    [Fact]
    public void Switched_off_nothing_plays_but_the_music_asked_for_is_remembered()
    {
        AudioManage.BG_PlayLevel();
        AudioManage.orMusic = AudioManage.orMusicEffect = false;
        // The level is chosen and its music asked for while the sound is off, so the tune heard
        // later can only come from the remembered request.
        UserData.DB_SelectLevel = 7;
        AudioManage.BG_PlayGame();
        AudioManage.Bt();
        AudioManage.Play3DME("rw0");
        Assert.Empty(Heard);

        AudioManage.orMusic = true;
        AudioManage.PlayCurrentMg();
        Assert.Equal(("kelvoAudio/drifting_current", true), (Heard.Single().Clip.Path, Heard.Single().Loops));
    }

    [Fact]
    public void Every_id_in_the_tables_has_a_clip_and_any_other_is_reported()
    {
        // The ids come from the sound table itself and from the sound columns of three element
        // tables. The made-up one at the end shows that a missing id would be logged.
        string[] ids =
        [
            .. DataGameAudio.Instance.dDataObj.Keys,
            .. DataGameObj.Instance.dDataObj.Values.Select(row => row[DataGameObjType.s_SoundName]),
            .. DataGameTop.Instance.dDataObj.Values.Select(row => row[DataGameTopType.s_SoundName]),
            .. DataGameDown.Instance.dDataObj.Values.Select(row => row[DataGameDownType.s_SoundName]),
            "unheard_of",
        ];

        foreach (string id in ids) AudioManage.PlayME(id);

        // A single entry in the log means that none of the other ids was missing.
        Assert.Equal([(LogKind.Missing, "sound id \"unheard_of\"")], game.Logged);
    }
}
