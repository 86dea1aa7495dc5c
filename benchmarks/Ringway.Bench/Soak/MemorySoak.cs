/*
 * Looks for growth between rounds: the third round's readings may not exceed the larger of the
 * first two by more than a slack, so caches may fill early but not go on growing. Play takes one
 * song from loading to its settlement, and Show draws the game and raises the peak working set
 * that the last figure reports. All of it runs inside the GL thread's callback, which supplies the
 * window.
 */
using Ringway.Desktop;

namespace Ringway.Bench;

/// <summary>Plays every song three times over in a real window, and looks at what is still held after each round.</summary>
public sealed class MemorySoak : ISoak
{
    const int Rounds = 3, FramesAPicture = 30;
    const double Megabyte = 1 << 20;

    /// <summary>
    /// The inner iterator is lazy; ToList runs it to its end while the callback still has the
    /// window.
    /// </summary>
    public IEnumerable<Figure> Measure() => GlThread.Run(window => Measure(window).ToList());

    static IEnumerable<Figure> Measure(GameWindow window)
    {
        using var game = TestGame.AtHome();
        var (picture, peak) = (new DrawList(), 0L);
        List<(string Name, double Value, double Slack)[]> held = [];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var song in SongDataManager.Instance.GetAllItem())
                Play(song.SongId);

            // Emptied first, so that entries logged during the round do not count as managed
            // memory.
            game.LogEntries.Clear();
            held.Add(
            [
                ("live objects", Scenes.Objects(includeInactive: true).Count(), 0),
                ("bus handlers", MessageBus.ListenerCount, 0),
                ("textures", window.Renderer.TextureCount, 0),
                ("managed memory in MB", GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 2),
            ]);
        }

        foreach (var (first, second, third) in held[0].Zip(held[1], held[2]))
        {
            // With 40 and 41.5 MB the third round may reach 43.5; the counts have no slack.
            var limit = Math.Max(first.Value, second.Value) + first.Slack;
            yield return Figure.AtMost($"{first.Name}: {first.Value:0}, {second.Value:0}, then", third.Value, limit);
        }

        yield return Figure.AtMost("most memory held by the process", peak / Megabyte, 450, "MB");

        void Play(int song)
        {
            game.LoadLevel(song).RunUntilBuilt();
            new Bot(game.StartRun()) { MaxDegreesPerSecond = 2000 }.PlayUntil(() =>
            {
                if (Time.FrameCount % FramesAPicture == 0)
                    Show();

                // Never true, so the condition serves only to draw every thirtieth frame.
                return false;
            });
            game.Step();
            game.CloseAdIfAny();
            game.RunUntilOpen<SettlementWnd>();
            game.Run(2);
            Show();
        }

        void Show()
        {
            game.Application.Draw(picture);
            window.Show(picture);
            peak = Math.Max(peak, Environment.WorkingSet);
        }
    }
}
