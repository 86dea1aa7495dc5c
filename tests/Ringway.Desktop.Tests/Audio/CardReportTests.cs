/*
 * Checks the sums by which PulseCard and WasapiCard work out how many samples have been heard,
 * with figures from the rows and no device.
 */
using Ringway.Desktop;

namespace Ringway.Desktop.Tests;

public sealed class CardReportTests
{
    /// <summary>
    /// At 44,100 samples a second 40,000 microseconds are 1,764 samples, and 44,100 - 1,764 =
    /// 42,336. A latency longer than what was written goes below zero, 256 - 500 = -244, and the
    /// largest ulong gives null.
    /// </summary>
    [Theory]
    [InlineData(44_100, 0ul, 44_100L)]
    [InlineData(44_100, 40_000ul, 42_336L)]
    [InlineData(256, 11_338ul, -244L)]
    [InlineData(44_100, ulong.MaxValue, null)]
    public void The_sound_servers_latency_counts_back_from_what_was_written(long written, ulong microseconds, long? heard) =>
        Assert.Equal(heard, PulseCard.Heard(written, microseconds));

    // Shared streams count bytes of the stream's format, 8 to a stereo sample; some devices count in 100 ns.
    [Theory]
    [InlineData(0, 352_800ul, 352_800ul, 44_100L)]
    [InlineData(0, 5_000_000ul, 10_000_000ul, 22_050L)]
    [InlineData(90_000, 8ul, 352_800ul, 90_001L)]
    [InlineData(90_000, 0ul, 352_800ul, 90_000L)]
    public void The_windows_clock_counts_on_from_the_last_reset(long sinceReset, ulong position, ulong frequency, long heard) =>
        Assert.Equal(heard, WasapiCard.Heard(sinceReset, position, frequency));
}
