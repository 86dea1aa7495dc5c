/*
 * Checks the reminders that are scheduled when the game loses focus and cleared when it regains
 * it. Away writes a pushconfig.txt with the given times, starts the game at a given hour and takes
 * the focus away, which triggers the scheduling. The tests then read the pending entries from the
 * desktop notifier or have it deliver them.
 */
using Ringway.Desktop;

namespace Ringway.Game.Tests;

public sealed class DailyPushTests
{
    static readonly DateTime Day = new(2026, 3, 10);

    static DesktopNotifier Notifier => (DesktopNotifier)HostServices.Current.Notifier;

    /// <summary>
    /// The first time in the file gets id 6 and the second id 5. At 19:30 a reminder for 20:00 is
    /// set once for the same day, but at 20:10 one for 20:30 starts the next day and repeats daily.
    /// An hour of 25 or a missing second time schedules neither.
    /// </summary>
    [Theory]
    [InlineData("20:00,12:00", "19:30", "5 11 12:00 daily, 6 10 20:00 once")]
    [InlineData("20:30,12:00", "20:10", "5 11 12:00 daily, 6 11 20:30 daily")]
    [InlineData("25:00,12:00", "19:30", "")]
    [InlineData("20:00", "19:30", "")]
    public void Losing_focus_schedules_and_regaining_it_clears(string times, string now, string expected)
    {
        using var game = Away(times, now);

        Assert.Equal(expected, string.Join(", ", Notifier.Pending.Select(entry =>
            $"{entry.Notification.Id} {entry.Due:dd HH:mm} {(entry.Notification.Interval is null ? "once" : "daily")}")));
        Assert.Equal(expected == "", game.HasLogged("is not two clock times"));
        game.Application.SetFocus(true);
        Assert.Empty(Notifier.Pending);
    }

    [Fact]
    public void What_falls_due_is_shown_once_and_taken_down_on_return()
    {
        using var game = Away("20:00,12:00", "19:30");
        List<string> calls = [];
        // Stands in for the desktop's tools and notes the last argument. The "7" it returns is the
        // number by which the shown notification is later taken down, without its line break.
        Notifier.RunTool = (tool, arguments) =>
        {
            calls.Add($"{tool} {arguments[^1]}");
            return Task.FromResult("7\n");
        };

        game.Clock.Advance(TimeSpan.FromHours(1));
        Notifier.Deliver();
        // A second delivery at the same moment must not show the reminder again.
        Notifier.Deliver();
        game.Application.SetFocus(true);

        Assert.Equal(["notify-send " + UILocalization.Name("pushcontent2"), "gdbus 7"], calls);
        Assert.True(game.HasLogged("[AndroidCallback-OnPushMsgReceive]Music"));
    }

    [Fact]
    public void Times_that_cannot_be_read_end_the_game_with_a_warning()
    {
        using var game = new TestGame();
        // This overload of File.Open shares the file with nobody, so the game cannot read it.
        // Declared after the game, the handle is released before the game is disposed.
        using var held = File.Open(game.Folder.Write("data/_assets/pushconfig.txt", ""), FileMode.Open, FileAccess.Write);

        game.Launch().RunUntil(() => game.Application.Failure is not null);

        Assert.True(game.HasLogged("[ERROR]本地文件出现问题"));
    }

    static TestGame Away(string times, string now)
    {
        // The times stand on the second line; the first is a heading, and the blank lines at the
        // end must do no harm.
        var game = TestGame.AtHome(
            game => game.Folder.Write("data/_assets/pushconfig.txt", $"first\tcomment\r\n{times}\r\n\n\n\n\n\n"),
            Day + TimeSpan.Parse(now));
        game.Application.SetFocus(false);
        return game;
    }
}
