/*
 * Checks how sounds are looked up, how a song preview fades and loops, and when music and effects
 * can be heard. The tests call the one SoundManager directly and then advance frames, since fades
 * and positions move only as the game runs. The preview is a small cycle: prepare fades out,
 * playing fades in and runs to the end bound, and a looping preview then goes back to prepare.
 */
namespace Ringway.Game.Tests;

public sealed class SoundManagerTests : IDisposable
{
    const string Effect = "hit";

    // Not launched, so that no menu music or click has been there before the test.
    readonly TestGame game = new();
    readonly SongData song = new() { File = "first_light", TryStart = 5, TryEnd = 7 };

    static SoundManager Sound => SoundManager.Instance;
    static AudioChannel Music => Sound.audioSource;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Names_get_indices_in_order_of_first_use_and_a_missing_sound_warns_each_time()
    {
        Sound.SoundList = [new SoundCue { Sounds = [TestSounds.Clip(new Vector2[9], "cue")] }];

        string[] names = [Effect, "missing", "", "count", Effect, "missing"];

        // Names are numbered from 65536, apart from the cues of SoundList, which count from 0. The
        // missing name uses up no number, so "count" still gets 65537 as the second sound found.
        Assert.Equal([65536, -1, -1, 65537, 65536, -1], names.Select(Sound.GetSoundIndex));
        Assert.Equal(2, game.LogEntries.Count(entry => entry.Message.Contains("Fail to found sound")));
        int[] indices = [0, 1, 65537, 65538, -1];
        Assert.Equal(["cue", null, "count", null, null], indices.Select(i => Sound.GetAudioClip(i)?.Name));
    }

    [Fact]
    public void A_preview_fades_over_in_twenty_frames_each_way_and_keeps_to_its_bounds()
    {
        Sound.SetTrySongData(song);
        Sound.TryMusic(isLoop: true);

        game.RunFrames(19);
        // The state changes on the twentieth frame, not before: after 19 the volume is already 0
        // but the preview is still preparing. The jump to the start bound happens with that
        // change.
        Assert.Equal((TryState.prepare, 0), (Sound.curTryState, Music.Volume));
        game.Step();
        Assert.Equal((TryState.playing, 5), (Sound.curTryState, Music.Position));
        game.RunFrames(19);
        Assert.Equal(1, Music.Volume);

        game.RunUntil(() => Sound.curTryState == TryState.prepare);
        // The end bound is noticed by the frame that passes it, hence the small margin above 7.
        Assert.InRange(Music.Position, 7, 7.02);
        game.RunUntil(() => Sound.curTryState == TryState.playing);
        Assert.Equal(5, Music.Position);
    }

    [Theory]
    [InlineData(nameof(SoundManager.PlayMusic), "first_light")]
    [InlineData(nameof(SoundManager.PlayMusicDIY), "mine")]
    [InlineData(nameof(SoundManager.StopTryMusic), null)]
    public void Whatever_ends_a_preview_ends_its_fade_and_restores_the_volume(string operation, string? playing)
    {
        SoundAssetManager.Instance.AudioDIY = TestSounds.Clip(TestSounds.Tone(3, 440), "mine");
        Sound.TryMusic(song, 5, 7, isLoop: true);
        // Ten frames are half of the first fade, so the volume is between its ends when the
        // operation cuts in.
        game.RunFrames(10);

        if (operation == nameof(SoundManager.PlayMusic))
            Sound.PlayMusic(song.File, time: 1);
        else if (operation == nameof(SoundManager.PlayMusicDIY))
            Sound.PlayMusicDIY(loop: false, startTime: 1);
        else
            Sound.StopTryMusic();
        game.Run(1);

        Assert.Equal((TryState.close, 1), (Sound.curTryState, Music.Volume));
        Assert.Equal(playing, Sound.GetIsPlaying() ? Music.Clip!.Name : null);
        // Both music calls start at 1 s and run for one more, and the expected position is 0.23 s
        // short of that sum, 1.77. After a stop it is 0.
        Assert.Equal(playing is null ? 0 : 2 - 0.23, Music.Position, precision: 3);
    }

    [Fact]
    public void The_spectrum_is_there_for_powers_of_two_while_music_plays()
    {
        // 1024 is a size that works further down, so the null here comes from the silence and the
        // one for 1000 from the size.
        Assert.Null(Sound.GetSpectrumData(1024));

        Sound.PlayMusic(song.File, time: 20);
        game.Run(1);

        Assert.Null(Sound.GetSpectrumData(1000));
        Assert.InRange(Sound.GetSpectrumData(1024)!.Sum(), 0.05, 5);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Effects_are_heard_only_with_the_sound_switch_on(int soundSwitch, bool isHeard)
    {
        var desktop = new CardDriver(game);
        DataManager.IsSoundOn = soundSwitch;

        Sound.PlaySound(Effect);
        desktop.Run(0.5);

        // A single sample other than zero counts as heard. With the switch off the whole output
        // has to be silent, which works because nothing else is playing.
        Assert.Equal(isHeard, desktop.Card.Heard.ContainsAnyExcept(Vector2.Zero));
    }
}
