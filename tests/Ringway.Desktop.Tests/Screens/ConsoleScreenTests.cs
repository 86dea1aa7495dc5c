/*
 * Works the console both in the real window and in a test game that runs inside the test process.
 * For the real window, such a test game serves as a guide: it supplies the save to start from and
 * the places to click. What the typed commands stored is then read back from disk by another app.
 */
namespace Ringway.Desktop.Tests;

public sealed class ConsoleScreenTests
{
    [Fact]
    public void Eight_taps_open_the_console_in_the_real_window_and_typed_commands_work()
    {
        using var guide = TestGame.InSongList();
        using var folder = new TempFolder();
        // The save must be on disk before its file is copied.
        guide.Application.Store.Flush();
        folder.Write("data/save.json", File.ReadAllText(guide.Folder["data/save.json"]));
        var stars = guide.Find("StarRoot");
        var counter = RealGame.PlaceOf(stars);
        for (var taps = 0; taps < 8; taps++)
        {
            // Checked before each tap, so that fewer than eight taps are seen not to open the
            // console.
            Assert.False(CheatWnd2.Exist);
            guide.Tap(stars);
        }

        var field = RealGame.PlaceOf(guide.RunUntilOpen<CheatWnd2>().Control("InputField")!);

        // This block ends the real game before its data folder is opened again below.
        using (var real = new RealGame(folder["data"]))
        {
            real.WaitFor("show_SongListWnd");
            real.ClickUntil(counter, "show_CheatWnd2_first");
            real.EnterUntilSaved(field, "openring", "hasOpenDevPanel");
            real.EnterUntilSaved(field, "fps@30", "FPSMin");
            real.Window.Screenshot().Save("real_console");

            Assert.Equal(0, real.Window.Quit());
            Assert.False(real.HasLoggedAnException);
        }

        using var saved = new TestApp(options => options with { DataFolder = folder["data"] });
        Assert.Equal((30, 1), (Saved.Int(0, "FPSMin"), Saved.Int(0, "hasOpenDevPanel")));
    }

    [Fact]
    public void The_console_with_its_lists_and_the_shake_view()
    {
        using var game = TestGame.AtHome(_ => Saved.Set(1, "hasOpenDevPanel"));
        game.Run(1.2);
        GlobalFunc.OpenWnd<CheatWnd2>();
        game.Run(0.5);
        game.Tap("ButtonL");
        for (var i = 0; i < 4; i++)
            game.Tap("AddStarsAll");

        // Four taps, yet no song may end with more than 3 stars.
        Assert.All(SongDataManager.Instance.GetAllItem(), song => Assert.Equal(3, song.StarNum));
        game.Shoot(nameof(CheatWnd2));
        game.Tap("BtnView");
        game.Shoot("ConsoleWeapons");
        game.Type("InputField", "shake");
        game.Tap("CheatWnd2/Button");
        game.Shoot("ConsoleShake");
    }
}
