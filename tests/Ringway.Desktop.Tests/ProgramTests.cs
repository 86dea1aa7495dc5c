/*
 * Starts the game as a process of its own and judges it from outside, by exit code, error output,
 * log and screenshots. A start that fails must explain itself in one line and end with 2 for an
 * unusable option or folder, or with 1 for a missing display, an old graphics driver or a data
 * folder in use. xUnit builds a new instance for every case, so each has its own temporary data
 * folder, which Dispose gives up afterwards.
 */
namespace Ringway.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The first case has neither a valid option nor a display, and code 2 shows that the options
    /// are judged first.
    /// </summary>
    [Theory]
    [InlineData(null, "--turbo", 2, "Unknown option --turbo")]
    [InlineData(null, "--size 540x960", 1, "needs a display")]
    [InlineData(":4711", "--size 540x960", 1, "needs a display")]
    public void A_start_that_cannot_work_ends_with_one_clear_line(string? display, string options, int exitCode, string complaint)
    {
        var run = RealWindow.RunToEnd(display, ["--data", data.Path, .. options.Split(' ')]);

        Assert.Equal(exitCode, run.ExitCode);
        Assert.Contains(complaint, Assert.Single(run.Errors.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("--data saves")]
    [InlineData("--music tunes")]
    public void A_relative_folder_after_the_working_folder_was_deleted_is_one_clear_line(string option)
    {
        // The shell has to enter the folder before removing it, as a process cannot be started in
        // a folder that no longer exists. With exec the game takes the shell's place, so the exit
        // code read below is its own.
        var gone = Directory.CreateTempSubdirectory("ringway-gone-").FullName;
        var program = typeof(GameWindow).Assembly.Location;
        var start = new System.Diagnostics.ProcessStartInfo("sh")
        {
            ArgumentList = { "-c", $"cd '{gone}' && rmdir '{gone}' && exec dotnet '{program}' --data '{data.Path}' {option}" },
            // Without a display the line is all there is, so it is seen to be the only one.
            Environment = { ["PWD"] = gone, ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
            RedirectStandardError = true,
        };

        using var run = System.Diagnostics.Process.Start(start)!;
        // Reading to the end comes before waiting: a child that fills the pipe would block, and
        // the wait would never return.
        var errors = run.StandardError.ReadToEnd();
        run.WaitForExit();

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("is gone. Give a full path.", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_graphics_driver_older_than_OpenGL_3_3_is_named_as_the_reason_and_not_crashed_on()
    {
        using var display = VirtualDisplay.Start(600, 600);
        var run = RealWindow.RunToEnd(display.Name, [("MESA_GL_VERSION_OVERRIDE", "3.2")], "--data", data.Path);

        Assert.Equal((1, GameWindow.OpenGlTooOld), (run.ExitCode, run.Errors.Trim()));
    }

    [Fact]
    public void Help_needs_no_display() => Assert.Equal((0, Options.Usage + "\n", ""), RealWindow.RunToEnd(null, "--help"));

    [Fact]
    public void The_game_draws_in_its_window_keeps_its_shape_turns_a_second_copy_away_and_quits_cleanly()
    {
        using var window = new RealWindow(data.Path);
        window.WaitUntil("something is drawn", () => window.Screenshot().Where(IsLit).Count() > 5000);

        window.Resize(1000, 640);
        // In a window of 1000x640 the picture is 640 * 540 / 960 = 360 wide, which leaves bars of
        // 320 and lit columns from 320 to 679. The count is needed because TrueForAll also holds
        // for an empty list.
        window.WaitUntil("the picture stands between bars", () =>
            window.Screenshot().Where(IsLit).ToList() is { Count: > 2000 } lit &&
                lit.TrueForAll(pixel => pixel.X is >= 320 and < 680));

        // Started from a menu, the second copy has no console, so it says why it ends in a window of its own.
        using (var second = window.StartAnother([("LANG", "de_DE.UTF-8")], "--data", data.Path))
        {
            // The window is found as soon as it is mapped, which can be a frame before its line is drawn.
            second.WaitUntil("the line is drawn", () => second.Screenshot().Where(IsInk).Count() >= 2000);
            var refusal = second.Screenshot().Save("SecondCopyRefusal_German");
            // The upper bound rules out a window that is simply filled with white.
            Assert.InRange(refusal.Where(IsInk).Count(), 2000, refusal.Width * refusal.Height / 4);
            // The mean place of the button's pixels is its centre, which serves both to check that
            // it is centred and to know where to click.
            Assert.Equal(refusal.Width / 2, refusal.Where(IsButton).Average(place => place.X), tolerance: 2);
            second.Click(refusal.Width / 2, (int)refusal.Where(IsButton).Average(place => place.Y));
            var (exitCode, errors) = second.WaitForEnd();
            Assert.Equal((1, $"Eine andere Kopie des Spiels benutzt den Datenordner {data.Path}."), (exitCode, errors.Trim()));
        }

        // The first copy must have survived the refusal of the second.
        Assert.Equal(0, window.Quit());
        Assert.DoesNotContain("[Exception]", File.ReadAllText(data["log.txt"]));
    }

    static bool IsLit(Color color) => color != Color.Black;

    static bool IsInk(Color color) => color is { R: > 0.8f, G: > 0.8f, B: > 0.8f };

    static bool IsButton(Color color) => color is { R: < 0.1f, G: > 0.5f, B: > 0.8f };
}
