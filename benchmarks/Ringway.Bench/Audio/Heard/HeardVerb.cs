/*
 * Plays the click song in a real run of the game at about 60 frames a second, and logs each
 * playing frame's start and song clock. HeardFigures starts it as a process of its own, polls the
 * log to time its stalls, and later sets the clicks heard against it. Run therefore returns no
 * figures: its results are the log and the line naming the card.
 */
using System.Diagnostics;
using System.Globalization;
using Ringway.Desktop;

namespace Ringway.Bench;

/// <summary>Plays a song of clicks in a run of the game, through the computer's sound output, as the desktop does.</summary>
public sealed class HeardVerb : IVerb
{
    public string Name => "heard";

    public string Usage =>
        "heard SECONDS FILE [PAUSE]  plays a run of clicks through the sound output, writing each frame's song clock to "
        + "FILE; it pauses for a second at PAUSE seconds";

    const double PausedSeconds = 1;

    public IEnumerable<Figure> Run(string[] arguments)
    {
        if (arguments is not [var length, var path, .. var rest] || rest.Length > 1)
            throw new ArgumentException($"Usage: ./bench {Usage}");

        var seconds = double.Parse(length, CultureInfo.InvariantCulture);
        double? pauseAt = rest is [var pause] ? double.Parse(pause, CultureInfo.InvariantCulture) : null;
        long? continueAt = null;
        // The song outlasts the loop by 3 seconds, so clicks don't run out before the clock
        // reaches the end.
        var music = ClickSong.Wav(seconds + 3);
        using var game = TestGame.BeforeRun(prepare: game =>
        {
            game.WithChart(TestChart.Of(Enumerable.Range(1, (int)seconds + 1).Select(second => TestChart.Ring(second))));
            Resources.Register("Sounds/Songs/first_light", () => AudioClip.FromBytes("clicks", music)!);
        });
        using var card = ISoundCard.Open() ?? throw new InvalidOperationException("There is no sound output.");
        // HeardFigures looks for this wording, full stop included, and fails the run if the
        // expected card isn't named.
        Console.WriteLine($"Playing through {card.GetType().Name}.");
        game.Application.Audio.Connect(card, TimeProvider.System);
        var clock = new FrameClock(TimeProvider.System, game.Application.Audio);
        using var log = new StreamWriter(path);

        MessageBus.Send(EMessageType.StartGame);
        PrepareWnd.Instance.Close();
        var next = Stopwatch.GetTimestamp();
        while (Gamer.Instance is not { isPlaying: true, PassedTime: var passed } || passed < seconds)
        {
            for (next += Stopwatch.Frequency / 60; Stopwatch.GetTimestamp() < next;)
                Thread.Sleep(1);
            // A late frame moves the schedule on, so a 0.5 s stop isn't followed by a burst of 30
            // overdue frames.
            next = Math.Max(next, Stopwatch.GetTimestamp());

            var now = Stopwatch.GetTimestamp();
            // A null pauseAt or continueAt compares false, so clearing each makes it fire once.
            if (Gamer.Instance is { isPlaying: true, PassedTime: var passedNow } && pauseAt <= passedNow)
            {
                Gamer.Instance.GamePause();
                (pauseAt, continueAt) = (null, now + (long)(PausedSeconds * Stopwatch.Frequency));
            }
            else if (continueAt <= now)
            {
                MessageBus.Send(EMessageType.GameContinue);
                PauseWnd.Instance.Close();
                continueAt = null;
            }
            game.Step(clock.Tick());
            if (Gamer.Instance.isPlaying)
            {
                // The same scale as SinkListener.Now, taken before the step, so both processes'
                // times can be compared.
                var began = (double)now / Stopwatch.Frequency;
                log.WriteLine(FormattableString.Invariant($"{began:R} {Gamer.Instance.PassedTime:R}"));
                // Flushed each frame because HeardFigures reads the file while the game still
                // runs.
                log.Flush();
            }
        }
        return [];
    }
}
