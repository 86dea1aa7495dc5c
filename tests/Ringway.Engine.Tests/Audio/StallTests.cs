using System.Runtime.InteropServices;

namespace Ringway.Engine.Tests;

public sealed class StallTests : IDisposable
{
    static readonly AudioClip Timecode = TestSounds.Clip(TestSounds.Timecode(40));

    readonly TestApp app = new();
    readonly Server server = new();
    readonly FrameClock clock;
    readonly AudioChannel music;

    public StallTests()
    {
        app.Application.Audio.Connect(server, server);
        clock = new FrameClock(server, app.Application.Audio);
        music = SceneObject.Create("music").Add<AudioChannel>();
        (music.Clip, music.IsMusic) = (Timecode, true);
        music.Play();
        Run(3, isChecked: false);
        Run(2, isChecked: true);
    }

    public void Dispose() => app.Dispose();

    // As a real sound server does once it has itself been held up: for many seconds it says that a sample is being heard
    // some way ahead of the one that is, and only slowly comes back to the truth.
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    public void After_the_sound_server_is_held_up_the_clock_keeps_to_what_is_heard(double stallSeconds)
    {
        server.IsHeldUp = true;
        Run(stallSeconds, isChecked: false);
        (server.IsHeldUp, server.Misreading) = (false, 0.05);
        Run(0.5, isChecked: false);
        Run(8, isChecked: true);
    }

    // The game's first frame after the stop comes as the card begins to fill its buffer again, when the requests say
    // that far less is queued than soon will be; and for a moment after that, they say that more is.
    [Fact]
    public void Soon_after_the_program_is_stopped_the_clock_is_back_on_the_music()
    {
        server.StopProgram(0.5);
        app.Step(clock.Tick());
        Run(0.2, isChecked: false);
        Run(3, isChecked: true, tolerance: 0.005);
    }

    void Run(double seconds, bool isChecked, double tolerance = 0.01)
    {
        for (var end = server.Now + seconds; server.Now < end;)
        {
            server.Advance(TestApp.FrameSeconds);
            app.Step(clock.Tick());
            if (isChecked)
                Assert.Equal(music.Position, server.HeardTime, tolerance);
        }
    }

    /// <summary>A sound server that plays at the pace of the clock beside it and says after each request what it plays.</summary>
    sealed class Server : TimeProvider, IAudioDevice
    {
        const int Period = 256;
        const double BufferSeconds = 0.04, MisreadingFadesPerSecond = 0.004;

        // A buffer that has run dry takes more for a moment, as the server's own queue to its device fills with it.
        const double RefillSeconds = 0.05, RefillExtraSeconds = 0.015;

        readonly List<Vector2> sound = [];
        readonly Vector2[] period = new Vector2[Period];
        SampleSource? source;
        PlayedReport? played;
        double refilledAt = double.NegativeInfinity;

        public double Now { get; private set; }

        /// <summary>
        /// The program is stopped for a while, as by a signal: the server plays out what it has been given, and the card
        /// wakes with one block for it.
        /// </summary>
        public void StopProgram(double seconds)
        {
            Now += seconds;
            PlayedSamples = Math.Min(PlayedSamples + seconds * AudioClip.SampleRate, sound.Count);
            refilledAt = Now;
            Fill();
        }

        /// <summary>While set, the server neither plays nor takes samples.</summary>
        public bool IsHeldUp { get; set; }

        /// <summary>Seconds by which the server puts the sample being heard ahead of the one that is.</summary>
        public double Misreading { get; set; }

        public double Latency => BufferSeconds;

        // What a stall does to the clock is the point here, not a pause, so the server keeps all it has been given.
        public bool CanDrop => false;

        public override long TimestampFrequency => 1_000_000_000;

        double PlayedSamples { get; set; }

        /// <summary>Where the timecode being heard has got to.</summary>
        public double HeardTime =>
            TestSounds.TimeOf(CollectionsMarshal.AsSpan(sound)[Math.Max((int)PlayedSamples - 1, 0)]);

        public override long GetTimestamp() => (long)(Now * TimestampFrequency);

        public void Start(SampleSource source, PlayedReport played)
        {
            (this.source, this.played) = (source, played);
            Fill();
        }

        public void Advance(double seconds)
        {
            var end = Now + seconds;
            while (Now < end)
            {
                var step = Math.Min(0.001, end - Now);
                Now += step;
                if (IsHeldUp)
                    continue;
                PlayedSamples += step * AudioClip.SampleRate;
                Misreading = Math.Max(Misreading - step * MisreadingFadesPerSecond, 0);
                Fill();
            }
        }

        // A block at a time, as the card's thread writes them: a buffer that has run dry takes a few milliseconds to fill.
        void Fill()
        {
            var holds = BufferSeconds + (Now - refilledAt < RefillSeconds ? RefillExtraSeconds : 0);
            if (sound.Count - PlayedSamples < holds * AudioClip.SampleRate)
            {
                source!(period);
                sound.AddRange(period);
                played!((long)(PlayedSamples + Misreading * AudioClip.SampleRate));
            }
        }
    }
}
