namespace Ringway.Game;

/// <summary>How arcs move, as functions of the song clock in seconds: a pause or a rewind needs no undoing.</summary>
public static class RingMotion
{
    /// <summary>The angle turned at a steady speed, less whole turns, with the speed's sign.</summary>
    public static float Turn(float degreesPerSecond, float seconds) => (float)((double)degreesPerSecond * seconds % 360);

    /// <summary>The offset to add to the clock so that a period begins at <paramref name="moment"/>.</summary>
    public static float OffsetToBeginAt(float moment, float period) => period - moment % period;

    /// <summary>Rises from 0 to half the period and falls back, again and again. Without a real period it stays 0.</summary>
    public static float Yoyo(float seconds, float offset, float period)
    {
        if (!float.IsFinite(period) || period <= 0)
            return 0;

        var phase = ((double)seconds + offset) % period;
        return (float)Math.Min(phase, period - phase);
    }
}
