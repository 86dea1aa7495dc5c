/*
 * Plays one 300-second song with a sound card that is 0.1 % fast and again with one that is slow,
 * and takes the largest gap between PassedTime and the time that CardDriver hears. WorstError
 * repeats a cycle of settling, a measured stretch and one mishap, taking the mishaps in turn.
 * Measure then passes on the figures of HeardFigures.
 */
namespace Ringway.Bench;

/// <summary>How far the song clock strays from the sample in the speakers, through all that can befall a long run.</summary>
public sealed class SongClockFigures : IFigures
{
    const int SongSeconds = 300, MishapEverySeconds = 13;

    // After a start the music is yet to be heard, or fades in over a few milliseconds, and tells no time.
    const double SettlingSeconds = 0.3;

    public IEnumerable<Figure> Measure()
    {
        // Five seconds longer than the measured time, so that the music does not run out before
        // the loop ends.
        var music = TestSounds.Wav(TestSounds.Timecode(SongSeconds + 5));
        foreach (var (card, speed) in ((string, double)[])[("fast", 1.001), ("slow", 0.999)])
        {
            var name = $"song clock against the heard sample, 5 minutes, card 0.1 % {card}";
            // The error is in seconds, hence the 1000. A clock that ignored the card's speed would
            // stray by 300 s * 0.001 = 300 ms, far over the limit of 10.
            yield return Figure.AtMost(name, 1000 * WorstError(music, speed), 10, "ms");
        }
        foreach (var figure in HeardFigures.Measure())
            yield return figure;
    }

    static double WorstError(byte[] music, double cardSpeed)
    {
        using var game = TestGame.BeforeRun(prepare: game =>
        {
            game.WithChart(TestChart.Of(Enumerable.Range(1, SongSeconds).Select(second => TestChart.Ring(second))));
            Resources.Register("Sounds/Songs/first_light", () => AudioClip.FromBytes("timecode", music)!);
        });
        var desktop = new CardDriver(game, cardSpeed);
        Action[] mishaps = [() => desktop.Step(0.5), () => Pause(desktop), () => desktop.Minimise(2), () => Revive(desktop)];

        MessageBus.Send(EMessageType.StartGame);
        PrepareWnd.Instance.Close();
        var worst = 0.0;
        for (var turn = 0; Gamer.Instance.PassedTime < SongSeconds; turn++)
        {
            desktop.Run(SettlingSeconds);
            if (!Gamer.Instance.isPlaying)
                throw new InvalidOperationException($"The run has stopped at {Gamer.Instance.PassedTime} s.");

            // The last stretch is cut at the end of the song: from 290 s it runs to 300, not 303,
            // and no mishap follows it.
            var until = Math.Min(Gamer.Instance.PassedTime + MishapEverySeconds, SongSeconds);
            // The instance is read anew at each step, and the gap is taken only while the run
            // plays, so neither a stopped run nor the mishaps themselves are measured.
            for (; Gamer.Instance is { isPlaying: true } run && run.PassedTime < until; desktop.Step())
                worst = Math.Max(worst, Math.Abs(run.PassedTime - desktop.HeardTime));
            if (until < SongSeconds)
                mishaps[turn % mishaps.Length]();
        }
        return worst;
    }

    static void Pause(CardDriver desktop)
    {
        Gamer.Instance.GamePause();
        desktop.Run(1);
        MessageBus.Send(EMessageType.GameContinue);
        PauseWnd.Instance.Close();
    }

    /// <summary>
    /// The run is over for one second on the desktop before the revival, so the clock has to find
    /// the music again afterwards.
    /// </summary>
    static void Revive(CardDriver desktop)
    {
        MessageBus.Send(EMessageType.GameOver, Gamer.HealthGone);
        desktop.Run(1);
        MessageBus.Send(EMessageType.Revive);
        ReviveWnd.Instance.Close();
    }
}
