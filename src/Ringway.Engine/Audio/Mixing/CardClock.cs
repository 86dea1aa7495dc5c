namespace Ringway.Engine;

/// <summary>Works out from a sound card's uneven requests, and what it tells, how much of its sound has been heard.</summary>
/// <remarks>
/// A card whose system reports the sample being heard is followed by those reports: the middle of its last few readings
/// against the monotonic clock, so that one late reading does not shake it. A card that only asks for samples is followed
/// by its requests: one can come late but never early, so the furthest that the samples given have lately been ahead of
/// the clock marks a full buffer, whose last sample is heard a latency later. After a stall a server's readings are
/// smoothed for a while towards the new state, so for a second they are set aside and the requests are followed, with
/// the latency that the readings last showed. Between requests the estimate runs on with the clock, but never past the
/// last sample given: a card that stalls, or runs dry, holds on that sample.
/// </remarks>
sealed class CardClock(TimeProvider time, double latency)
{
    const double WindowSeconds = 0.2;
    const int Readings = 9;

    // A gap this long between reports is a stall, after which the server's readings are not trusted for a while.
    const double StallSeconds = 0.05, UntrustedSeconds = 1;

    readonly long epoch = time.GetTimestamp();
    readonly Lock gate = new();
    readonly double[] readings = new double[Readings], latencies = new double[Readings], sorted = new double[Readings];
    double windowStart, lead = double.NegativeInfinity, lastLead = double.NegativeInfinity;
    double givenSeconds, lastReport = double.NegativeInfinity, trustedFrom, reportedAhead, requestLatency = latency;
    int reported;

    /// <summary>Seconds of the card's sound heard by now; none before its first request.</summary>
    public double? Heard
    {
        get
        {
            lock (gate)
            {
                if (!double.IsFinite(lead))
                    return null;
                var now = Now;
                var ahead = reported > 0 && now >= trustedFrom ? reportedAhead : Math.Max(lead, lastLead) - requestLatency;
                return Math.Min(now + ahead, givenSeconds);
            }
        }
    }

    /// <summary>Seconds by the monotonic clock since the card was connected.</summary>
    public double Now => time.GetElapsedTime(epoch).TotalSeconds;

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
            givenSeconds = (double)samples / AudioClip.SampleRate;
            lead = Math.Max(lead, givenSeconds - now);
        }
    }

    /// <summary>Notes the card's word, just after a request, that the sample with this count is being heard.</summary>
    public void Played(long samples)
    {
        lock (gate)
        {
            var now = Now;
            if (now - lastReport > StallSeconds)
                (trustedFrom, reported) = (now + (double.IsFinite(lastReport) ? UntrustedSeconds : 0), 0);
            lastReport = now;
            if (now < trustedFrom)
                return;

            var ahead = (double)samples / AudioClip.SampleRate - now;
            (readings[reported % Readings], latencies[reported % Readings]) = (ahead, Math.Max(lead, lastLead) - ahead);
            reported++;
            (reportedAhead, requestLatency) = (Middle(readings), Middle(latencies));
        }
    }

    double Middle(double[] values)
    {
        var count = Math.Min(reported, Readings);
        values.AsSpan(0, count).CopyTo(sorted);
        sorted.AsSpan(0, count).Sort();
        return sorted[count / 2];
    }
}
