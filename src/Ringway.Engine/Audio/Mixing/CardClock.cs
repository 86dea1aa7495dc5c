namespace Ringway.Engine;

/// <summary>Works out from a sound card's uneven requests how much of what it was given has been heard.</summary>
/// <remarks>
/// A request can come late but never early, so the furthest that the samples given have lately been ahead of the monotonic
/// clock marks a full buffer. Between requests, and while the card stalls, the estimate runs on with that clock.
/// </remarks>
sealed class CardClock(TimeProvider time, double latency)
{
    const double WindowSeconds = 0.2;

    readonly long epoch = time.GetTimestamp();
    readonly Lock gate = new();
    double windowStart, lead = double.NegativeInfinity, lastLead = double.NegativeInfinity;

    /// <summary>Seconds of the card's sound heard by now; none before its first request.</summary>
    public double? Heard
    {
        get
        {
            lock (gate)
                return double.IsFinite(lead) ? Now + Math.Max(lead, lastLead) - latency : null;
        }
    }

    double Now => time.GetElapsedTime(epoch).TotalSeconds;

    /// <summary>Notes that the card has now been given so many samples in all.</summary>
    public void Given(long samples)
    {
        lock (gate)
        {
            var now = Now;
            if (now - windowStart >= WindowSeconds)
            {
                lastLead = now - windowStart < 2 * WindowSeconds ? lead : double.NegativeInfinity;
                (windowStart, lead) = (now, double.NegativeInfinity);
            }
            lead = Math.Max(lead, (double)samples / AudioClip.SampleRate - now);
        }
    }
}
