namespace Ringway.Engine;

/// <summary>Works out from a sound card's uneven requests, and what it tells, how much of its sound has been heard.</summary>
/// <remarks>
/// A card whose system reports the sample being heard is followed by those reports: the middle of its last few readings
/// against the monotonic clock, so that one late reading does not shake it. A card that only asks for samples is
/// followed by its requests: one can come late but never early, so the furthest that the samples given have lately been
/// ahead of the clock marks a full buffer, whose last sample is heard a latency later. After a stall a server's
/// readings are smoothed for a while towards the new state, so for a second they are set aside and the requests are
/// followed, with the latency that the readings last showed. While a buffer that ran dry fills again the server takes
/// more than it will hold from then on, so the furthest of that first window is not carried into the next. A server
/// that was itself held up can go on misreading its device for many seconds, drifting slowly back, so the readings are
/// trusted again only once they agree with the requests, or have held still long enough to show that the way to the
/// speakers has changed. Between requests the estimate runs on with the clock, but never past the last sample given: a
/// card that stalls, or runs dry, holds on that sample.
/// </remarks>
sealed class CardClock(TimeProvider time, double latency)
{
    const double WindowSeconds = 0.2;
    const int Readings = 9;

    // A gap this long between requests or reports is a stall, after which the server's readings are not trusted for a
    // while, and what the requests showed before it no longer holds.
    const double StallSeconds = 0.05, UntrustedSeconds = 1;

    // Readings this close to the requests agree with them; readings that stay this close to themselves hold still.
    const double AgreeingSeconds = 0.002, HeldStillSeconds = 0.001;

    readonly long epoch = time.GetTimestamp();
    readonly Lock gate = new();
    readonly double[] readings = new double[Readings], latencies = new double[Readings], sorted = new double[Readings];
    double windowStart, lead = double.NegativeInfinity, lastLead = double.NegativeInfinity;
    double givenSeconds, lastReport = double.NegativeInfinity, trustedFrom, reportedAhead, requestLatency = latency;
    double stillSince, stillAhead = double.NaN, lastGiven = double.NegativeInfinity;
    bool isTrusted = true, isRefilling;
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
                var ahead = reported > 0 && isTrusted ? reportedAhead : RequestedAhead;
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
            if (now - lastGiven > StallSeconds)
                (windowStart, lead, lastLead, isRefilling) = (now, double.NegativeInfinity, double.NegativeInfinity, true);
            else if (now - windowStart >= WindowSeconds)
            {
                lastLead = isRefilling ? double.NegativeInfinity : lead;
                (windowStart, lead, isRefilling) = (now, double.NegativeInfinity, false);
            }
            lastGiven = now;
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
            if (now - lastReport > StallSeconds && double.IsFinite(lastReport))
                (trustedFrom, reported, isTrusted, stillAhead) = (now + UntrustedSeconds, 0, false, double.NaN);
            lastReport = now;

            var ahead = (double)samples / AudioClip.SampleRate - now;
            readings[reported % Readings] = ahead;
            if (isTrusted)
                latencies[reported % Readings] = Math.Max(lead, lastLead) - ahead;
            reported++;
            reportedAhead = Middle(readings);
            if (isTrusted)
                requestLatency = Middle(latencies);
            else
            {
                var isStill = IsStill(now);
                isTrusted = isStill || now >= trustedFrom && reported >= Readings && IsAgreeing();
            }
        }
    }

    // Where the requests put the sample being heard, against the monotonic clock.
    double RequestedAhead => Math.Max(lead, lastLead) - requestLatency;

    bool IsAgreeing() => Math.Abs(reportedAhead - RequestedAhead) <= AgreeingSeconds;

    bool IsStill(double now)
    {
        if (!(Math.Abs(reportedAhead - stillAhead) <= HeldStillSeconds))
            (stillSince, stillAhead) = (now, reportedAhead);
        return now - stillSince >= UntrustedSeconds;
    }

    double Middle(double[] values)
    {
        var count = Math.Min(reported, Readings);
        values.AsSpan(0, count).CopyTo(sorted);
        sorted.AsSpan(0, count).Sort();
        return sorted[count / 2];
    }
}
