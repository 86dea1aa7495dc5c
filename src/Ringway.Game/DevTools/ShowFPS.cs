/*
 * Measures the frame rate over intervals of real time: Update counts frames until f_UpdateInterval
 * has passed, then sets Rate and starts anew, writing the label only while showFps is on.
 */
using System.Globalization;

namespace Ringway.Game;

/// <summary>Counts frames against real time.</summary>
public sealed class ShowFPS : Component
{
    public float f_UpdateInterval = 0.5f;
    public Label readOut = null!;

    TimeSpan intervalStart;
    int frames;

    public double Rate { get; private set; }

    protected override void OnStart()
    {
        (intervalStart, frames) = (Application.Current.Age, 0);
        // Reading FPSMin does not set the plain field fpsMin, so the saved value is copied into it
        // here.
        GoldFingerManager.Instance.fpsMin = GoldFingerManager.Instance.FPSMin;
    }

    protected override void Update()
    {
        frames++;
        var elapsed = Application.Current.Age - intervalStart;
        // Once past the limit, 31 frames in 0.51 s give a Rate of about 60.78.
        if (elapsed.TotalSeconds <= f_UpdateInterval)
            return;

        (Rate, frames, intervalStart) = (frames / elapsed.TotalSeconds, 0, intervalStart + elapsed);
        if (GoldFingerManager.Instance.showFps)
            readOut.Text = Rate.ToString("f2", CultureInfo.InvariantCulture);
    }
}
