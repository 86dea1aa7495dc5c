using System.Runtime.InteropServices;

namespace Ringway.Engine.Tests;

public sealed class ServerStallTests : IDisposable
{
    static readonly AudioClip Timecode = TestSounds.Clip(TestSounds.Timecode(40));

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    // As a real sound server does once it has itself been held up: for many seconds it says that a sample is being heard
    // some way ahead of the one that is, and only slowly comes back to the truth.
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    public void After_the_sound_server_is_held_up_the_clock_keeps_to_what_is_heard(double stallSeconds)
    {
        var server = new Server();
        app.Application.Audio.Connect(server, server);
        var clock = new FrameClock(server, app.Application.Audio);
        var music = SceneObject.Create("music").Add<AudioChannel>();
        (music.Clip, music.IsMusic) = (Timecode, true);
        music.Play();

        void Step()
        {
            server.Advance(TestApp.FrameSeconds);
            app.Step(clock.Tick());
        }
        void Run(double seconds, bool isChecked)
        {
            for (var end = server.Now + seconds; server.Now < end; Step())
            {
                if (isChecked)
                    Assert.Equal(music.Position, server.HeardTime, tolerance: 0.01);
            }
        }

        Run(3, isChecked: false);
        Run(2, isChecked: true);
        server.IsHeldUp = true;
        Run(stallSeconds, isChecked: false);
        (server.IsHeldUp, server.Misreading) = (false, 0.05);
        Run(0.5, isChecked: false);
        Run(8, isChecked: true);
    }

    /// <summary>A sound server that plays at the pace of the clock beside it and says after each request what it plays.</summary>
    sealed class Server : TimeProvider, IAudioDevice
    {
        const int Period = 256;
        const double BufferSeconds = 0.07, MisreadingFadesPerSecond = 0.004;

        readonly List<Vector2> sound = [];
        readonly Vector2[] period = new Vector2[Period];
        SampleSource? source;
        PlayedReport? played;

        public double Now { get; private set; }

        /// <summary>While set, the server neither plays nor takes samples.</summary>
        public bool IsHeldUp { get; set; }

        /// <summary>Seconds by which the server puts the sample being heard ahead of the one that is.</summary>
        public double Misreading { get; set; }

        public double Latency => BufferSeconds;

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

        void Fill()
        {
            while (sound.Count - PlayedSamples < BufferSeconds * AudioClip.SampleRate)
            {
                source!(period);
                sound.AddRange(period);
                played!((long)(PlayedSamples + Misreading * AudioClip.SampleRate));
            }
        }
    }
}
