/*
 * Checks that opening a sound output which is not there gives null and does not throw.
 */
using Ringway.Desktop;

namespace Ringway.Desktop.Tests;

public sealed class SoundCardTests
{
    [Fact]
    public void Where_no_system_tells_what_it_plays_the_game_is_left_with_the_window_librarys_output()
    {
        // The variable belongs to the whole process, so its old value is put back even if the
        // assertion fails; null removes it again.
        var named = Environment.GetEnvironmentVariable("PULSE_SERVER");
        Environment.SetEnvironmentVariable("PULSE_SERVER", $"unix:{Path.GetTempPath()}no-such-server/native");
        try
        {
            Assert.Null(PulseCard.Open());
        }
        finally
        {
            Environment.SetEnvironmentVariable("PULSE_SERVER", named);
        }

        Assert.Null(AlsaCard.Open("no-such-device"));
        Assert.Null(CoreAudio.OutputLatency());
    }
}
