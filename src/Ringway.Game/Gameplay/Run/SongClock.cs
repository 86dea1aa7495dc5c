namespace Ringway.Game;

/// <summary>
/// The time in the song. It is read off game time from a fixed moment rather than added up, so it gathers no error,
/// and a slow frame around the start costs the song nothing.
/// </summary>
sealed class SongClock
{
    double songStart;

    /// <summary>The reading as of the last <see cref="Tick"/>.</summary>
    public double Seconds { get; set; }

    /// <summary>Fixes the moment from which the clock counts on: <paramref name="wait"/> seconds from now.</summary>
    public void ResumeIn(float wait) => songStart = Time.Now + wait - Seconds;

    public void Tick() => Seconds = Math.Max(Time.Now - songStart, Seconds);
}
