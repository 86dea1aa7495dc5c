/*
 * Checks the mixer's clock and its sound. With no card, app.Run moves the channels on by frame
 * time alone. With a CardDriver, a simulated card keeps the mixed samples in Heard, so that a test
 * can compare a channel's Position with the timecode that sounded, or look at the sample values
 * themselves. A change to a channel or the mixer shows in Heard only once the desktop has run on.
 */
namespace Ringway.Engine.Tests;

public sealed class AudioMixerTests : IDisposable
{
    const int Rate = AudioClip.SampleRate;

    /// <summary>
    /// TestSounds.TimeOf can tell from a sample of this which moment of the clip it belongs to.
    /// </summary>
    static readonly AudioClip Timecode = TestSounds.Clip(TestSounds.Timecode(40));
    /// <summary>
    /// A constant 0.25 lets a heard sample show the volume, and makes a sudden cut show as a jump.
    /// </summary>
    static readonly AudioClip Level = TestSounds.Clip(TestSounds.Of(0.5, _ => new Vector2(0.25f)));

    readonly TestApp app = new();

    AudioMixer Mixer => app.Application.Audio;

    public void Dispose() => app.Dispose();

    [Fact]
    public void With_no_card_a_channel_waits_loops_and_ends_by_frame_time()
    {
        var music = Channel(Level, isMusic: true);
        (music.Position, music.Loop) = (0.1f, true);

        music.Play(delay: 1);
        app.Run(1.2);
        Assert.Equal((true, 0.1f), (music.IsPlaying, music.Position));

        app.Run(1);
        // Music starts 0.23 s late, so at 1.23 s with the delay: 0.1 + 0.97 is 1.07, which is 0.07
        // in a loop of 0.5 s.
        Assert.Equal((0.1 + 2.2 - 1.23) % 0.5, music.Position, precision: 4);

        music.Loop = false;
        // 0.07 + 0.4 is 0.47, still within the clip; 0.05 s more passes its end, which stops the
        // channel and sets Position back to 0.
        app.Run(0.4);
        Assert.True(music.IsPlaying);
        app.Run(0.05);
        Assert.Equal((false, 0), (music.IsPlaying, music.Position));
    }

    [Fact]
    public void The_spectrum_shows_what_is_sounding_at_the_channels_volume()
    {
        // One silent second, then a tone exactly on band 40, as the bands lie Rate / 512 apart; at
        // half volume it reads 0.5.
        var channel = Channel(TestSounds.Clip([.. new Vector2[Rate], .. TestSounds.Tone(5, hertz: 40.0 * Rate / 512, level: 1)]));
        var bands = new float[256];
        channel.Volume = 0.5f;
        channel.Play();

        channel.GetSpectrum(bands);
        Assert.Equal(0, bands.Max());

        app.Run(2);
        channel.GetSpectrum(bands);
        Assert.Equal(0.5, bands[40], tolerance: 0.005);
        Assert.InRange(bands.Where((_, band) => Math.Abs(band - 40) > 3).Max(), 0, 1e-4);
    }

    [Theory]
    [InlineData(true, 0.229, 0.231)]
    [InlineData(false, 0, 0.031)]
    public void Music_sounds_after_its_latency_and_effects_at_once(bool isMusic, double earliest, double latest)
    {
        var desktop = new CardDriver(app);
        desktop.Run(1);
        var startedAt = desktop.Card.Heard.Length;

        Channel(Level, isMusic).Play();
        desktop.Run(1);

        var heard = desktop.Card.Heard[startedAt..].ToArray();
        Assert.InRange((double)Array.FindIndex(heard, sample => sample.X > 0) / Rate, earliest, latest);
        // The whole clip is heard once at its full level, with no sample lost or faded.
        Assert.Equal(Level.Samples, heard.Count(sample => sample.X == 0.25f));
    }

    // A card that reports is followed by its reports, which take in what its requests cannot show, and are jittery.
    [Theory]
    [InlineData(1.001, false, 0, 0)]
    [InlineData(0.999, true, 0, 0)]
    [InlineData(1.001, true, 0.025, 0.002)]
    public void Frame_time_keeps_to_the_card_through_stalls_minimising_and_adverts(
        double cardSpeed, bool cardReports, double outputLatency, double reportJitter)
    {
        var desktop = new CardDriver(app, new SimulatedCard(cardSpeed, cardReports, outputLatency, reportJitter));
        var music = Channel(Timecode, isMusic: true);
        music.Position = 2;
        music.Play();

        void RunInTime(double seconds)
        {
            // The clock gets 0.6 s to settle before its frames are checked.
            desktop.Run(0.6);
            for (var end = Time.Now + seconds; Time.Now < end; desktop.Step())
                Assert.Equal(music.Position, desktop.HeardTime, tolerance: 0.003);
        }

        RunInTime(20);
        // A long frame: the sound holds soon after the frames stop, and the frame goes only as far as was heard.
        desktop.Step(0.5);
        Assert.InRange(Time.DeltaTime, 0.04, 0.12);
        RunInTime(1);

        var before = music.Position;
        desktop.Minimise(3);
        Assert.Equal(default, desktop.Card.Heard[^1]);
        // The time spent minimised must not count: the first frame afterwards leaves the music
        // where it was.
        desktop.Step();
        Assert.Equal(before, music.Position);
        RunInTime(1);

        // A card that stalls holds the game with it, within what it held, until it has said nothing for so long that the
        // game goes on alone.
        desktop.Card.IsStalled = true;
        before = music.Position;
        desktop.Run(0.3);
        Assert.InRange(music.Position - before, 0, 0.06 + outputLatency);
        desktop.Run(2);
        // Of the 2.3 s since the stall began, 0.3 to 0.8 s is lost to waiting; the rest passes
        // without the card.
        Assert.InRange(music.Position - before, 1.5, 2);
        desktop.Card.IsStalled = false;
        RunInTime(1);

        (Mixer.IsHeld, before) = (true, music.Position);
        desktop.Run(2);
        Assert.Equal((before, default), (music.Position, desktop.Card.Heard[^1]));
        Mixer.IsHeld = false;
        RunInTime(1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_program_goes_on_from_where_it_stopped(bool cardReports)
    {
        var desktop = new CardDriver(app, cardReports: cardReports);
        var music = Channel(Timecode, isMusic: true);
        music.Play();
        desktop.Run(3);
        var before = music.Position;

        desktop.Card.StopProgram(0.5);
        desktop.Run(1.5);

        // The game has moved on by what was heard, not by the stop.
        Assert.InRange(music.Position - before, 1.45, 1.6);
        Assert.Equal(music.Position, desktop.HeardTime, tolerance: 0.01);
        var heard = desktop.Card.Heard.ToArray().Select(sample => (int)(TestSounds.TimeOf(sample) * 100)).ToHashSet();
        // A bin is 10 ms of timecode. With before at 2.8 the bins run from 230 to 379, from half a
        // second before that place to a second after it, and none may be missing.
        var missing = Enumerable.Range((int)(before * 100) - 50, 150).Where(bin => !heard.Contains(bin));
        Assert.Empty(missing);
    }

    [Fact]
    public void A_long_frame_fades_the_sound_out_and_back_in()
    {
        var desktop = new CardDriver(app);
        var hum = Channel(Level, isMusic: true);
        hum.Loop = true;
        hum.Play();
        desktop.Run(1);
        var from = desktop.Card.Heard.Length;

        desktop.Step(0.5);
        desktop.Run(0.5);

        var heard = desktop.Card.Heard[from..].ToArray();
        Assert.Contains(Vector2.Zero, heard);
        // A hard cut from 0.25 in both channels would be a step of about 0.35.
        Assert.InRange(heard.Zip(heard[1..], Vector2.Distance).Max(), 0, 0.01);
    }

    [Fact]
    public void Volumes_multiply_sounds_add_up_and_stopping_does_not_click()
    {
        var desktop = new CardDriver(app);
        var (looped, advert) = (Channel(Level), Channel(Level));
        (looped.Loop, looped.Volume, advert.Loop, advert.IgnoresHold) = (true, 0.5f, true, true);
        var hit = Mixer.Bank.Load(Level);

        float HeardAfter(Action change)
        {
            change();
            // 0.2 s lets a fade end, so that the last sample heard shows the settled level.
            desktop.Run(0.2);
            return desktop.Card.Heard[^1].X;
        }

        Assert.Equal(0.125f, HeardAfter(() => looped.Play()));
        Assert.Equal(0.375f, HeardAfter(() => advert.Play()));
        // Taken once both loops sound, so their starts are left out of the check for clicks below.
        var lastStart = desktop.Card.Heard.Length;
        Assert.Equal(0.25f, HeardAfter(() => Mixer.IsHeld = true));
        Assert.Equal(0.125f, HeardAfter(() => Mixer.Volume = 0.5f));
        Assert.Equal(0, HeardAfter(() => advert.Mute = true));
        // The hold is over and the advert still muted, which leaves 0.25 x 0.5 for the channel x
        // 0.5 for the mixer.
        Assert.Equal(0.0625f, HeardAfter(() => Mixer.IsHeld = false));
        Assert.Equal(0, HeardAfter(looped.Object.Destroy));
        var changes = desktop.Card.Heard[lastStart..].ToArray();
        Assert.InRange(changes.Zip(changes[1..], Vector2.Distance).Max(), 0, 0.01);

        Mixer.Bank.Play(hit);
        // Two hits sound together: 2 x 0.25 x the mixer's 0.5.
        Assert.Equal(0.25f, HeardAfter(() => Mixer.Bank.Play(hit)));
    }

    static AudioChannel Channel(AudioClip clip, bool isMusic = false)
    {
        var channel = SceneObject.Create("channel").Add<AudioChannel>();
        (channel.Clip, channel.IsMusic) = (clip, isMusic);
        return channel;
    }
}
