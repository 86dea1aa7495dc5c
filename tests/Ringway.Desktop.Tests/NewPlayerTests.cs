/*
 * Takes a new player through the game by mouse, from the terms to the song list, then starts it
 * again on the same data folder and lastly opens that folder in a TestApp to read what was
 * remembered. Press finds a button's place in the guide and taps it there, and ClickUntil then
 * clicks that place in the window until an expected name turns up. Both games must therefore go
 * through the same screens in the same order.
 */
namespace Ringway.Desktop.Tests;

public sealed class NewPlayerTests
{
    // A game without a window walks the same road one step ahead, only to say where each button lies.
    [Fact]
    public void A_new_player_gets_from_the_terms_to_the_song_list_with_the_mouse_and_is_remembered()
    {
        using var guide = TestGame.FirstLaunch();
        using var folder = new TempFolder();
        using (var real = new RealGame(folder["data"]))
        {
            real.Window.WaitUntil("the terms show", () => real.HasSaved("show_ProtocolWnd_first"));
            // Until the terms are accepted, their showing may stand in the save but must not have
            // been reported.
            Assert.False(real.HasReported("show_ProtocolWnd"));
            // The argument is worked out before the call, so the guide has already tapped its
            // button when the window gets its first click.
            real.ClickUntil(Press<ProtocolWnd>("BtnAdOk"), "gt_guide");

            real.ClickUntil(Press<TutorialWnd>("CommonBtnItem"), "show_PrepareWnd_first");
            real.ClickUntil(Press<PrepareWnd>("startBtn"), "gt_start_play");
            real.Window.Drag(200, 700, 220, 700);
            real.Window.Screenshot().Save("real_run");

            real.WaitFor("show_ReviveWnd");
            real.Window.Screenshot().Save("real_revive");
            real.ClickUntil(Press<ReviveWnd>("backBtn"), "show_SettlementWnd");
            real.ClickUntil(Press<SettlementWnd>("backBtn"), "show_SongListWnd");

            Assert.Equal(0, real.Window.Quit());
            Assert.False(real.HasLoggedAnException);
        }

        // Without the first start's journal, the names looked for below can come only from the
        // second start.
        File.Delete(folder["data/" + ReportJournal.FileName]);
        using (var again = new RealGame(folder["data"]))
        {
            again.WaitFor("show_SongListWnd");
            Assert.False(again.HasReported("show_ProtocolWnd"));
        }

        using var saved = new TestApp(options => options with { DataFolder = folder["data"] });
        Assert.Equal((1, ConstantData.firstSongId), (DataManager.SettlementTimes, DataManager.LastPlaySongId));
        Assert.NotEqual("0", DataManager.ScoreAccumulation);

        (int X, int Y) Press<T>(string name) where T : Window<T>, new()
        {
            var control = guide.RunUntilOpen<T>(seconds: 90).Control(name)!;
            guide.Run(2);
            // The place is read before the tap, which may take the guide on to another screen.
            var place = RealGame.PlaceOf(control);
            guide.Tap(control);
            return place;
        }
    }
}
