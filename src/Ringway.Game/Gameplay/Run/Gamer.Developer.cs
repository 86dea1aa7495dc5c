using System.Text;

namespace Ringway.Game;

// What a run offers to those who make and test its charts.
public partial class Gamer
{
    Routine? autoHit;

    /// <summary>Turns the runner to the next note by itself, arriving somewhat before it.</summary>
    public void AutoHitNextTask()
    {
        if (points.ElementAtOrDefault(currentColliderIndex + 1)?.correctRingData is not { } next)
            return;

        var degrees = Utils.GetUsefulAngle(next.MidAngle) - Utils.GetUsefulAngle(playerRotater.Angle);
        autoHit?.Stop();
        autoHit = StartRoutine(TurnRunner(degrees, (next.Time - PassedTime) * Chance.Between(0.5f, 0.9f)));
    }

    /// <summary>Writes the chart as it was built to the log, and to a dated file among the packaged data.</summary>
    public void SaveRingsData()
    {
        var text = NoteFile.Export(ringDatas);
        Log.Error(text);
        var folder = Path.Combine(Application.Current.Options.PackagedFolder, "Notes");
        Files.WriteAtomically(Path.Combine(folder, $"{WallClock.Now:yyyy_MM_dd_hh_mm}.txt"), Encoding.UTF8.GetBytes(text));
    }

    static void SetFastRun(bool isOn) => (ScoreManager.Instance.isNoDamage, Time.Scale) = (isOn, isOn ? FastRunTimeScale : 1);

    IEnumerable<Wait> TurnRunner(float degrees, float seconds)
    {
        for (var left = 1f; left > 0;)
        {
            var share = seconds > 0 ? Math.Min(Time.DeltaTime / seconds, left) : left;
            playerRotater.Turn(degrees * share);
            left -= share;
            yield return Wait.NextFrame;
        }
    }

    void ResetFlatRings()
    {
        var flatRings = points.Where(point => point.IsShown).SelectMany(point => point.Rings.ToArray()).OfType<Ring2DMeshCreator>();
        foreach (var ring in flatRings.Where(ring => ring.IsRunning))
        {
            Log.Info("bbbb");
            ring.ResetData();
        }
    }
}
