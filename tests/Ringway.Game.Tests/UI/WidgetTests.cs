/*
 * Exercises assorted widgets inside a test game that stands at the home screen: the music
 * spectrum, a marquee, a scroll list, the safe area and the check for a second day. Widgets that
 * need a canvas are placed on the guide layer, and the game is stepped before their layout or
 * movement is read. The band and safe area cases call static functions and depend on their
 * arguments alone.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome();

    static SceneObject TopLayer => UIRoot.Required.SafeLayer(ECanvasLayer.Guide);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The ends are exclusive. In mode 0 the figures fit bands that double in width: eight bars
    /// take 1, 2, 4 up to 128 samples and end at 255, while five bars take 4 up to 64 and start at
    /// 3. In mode 1 each of ten bars takes 12 samples, ending at 120.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 256, 0, 1, 127, 255)]
    [InlineData(0, 5, 128, 3, 7, 63, 127)]
    [InlineData(1, 10, 256, 0, 12, 108, 120)]
    public void Spectrum_bars_cover_their_bands(
        int mode, int bars, int samples, int firstFrom, int firstTo, int lastFrom, int lastTo)
    {
        var (read, bands) = MusicWaver.Bands(mode, bars)!.Value;

        Assert.Equal((samples, firstFrom..firstTo, lastFrom..lastTo), (read, bands[0], bands[^1]));
    }

    [Fact]
    public void The_loading_windows_bars_follow_the_music_and_drop_without_it()
    {
        WindowManager.CloseAll([LoadingWnd.Instance]);
        GlobalFunc.ShowLoading(true);
        var bars = LoadingWnd.Instance.WndObject!.GetInTree<MusicWaver>()!.musicNoteImgs;
        game.Run(0.5);

        GlobalFunc.PlayMusic("first_light", loop: true, startTime: 40);
        // Waits for more than half of the bars instead of all, since a quiet band may stay at
        // zero.
        game.RunUntil(() => bars.Count(bar => bar.FillAmount > 0) > bars.Count / 2, seconds: 2);

        GlobalFunc.StopMusic();
        game.RunFrames(3);
        Assert.All(bars, bar => Assert.Equal(0, bar.FillAmount));
    }

    [Fact]
    public void A_marquee_swings_far_enough_to_show_both_ends_of_its_text()
    {
        var text = Text("text").Sized(500, 50);
        Box("marquee", text).Sized(300, 50)
            .With(new ComMarquee { graphic = text.Require<Label>(), padding = 10, speed = 5 }).SetParent(TopLayer);

        var places = Enumerable.Range(0, 120).Select(_ =>
        {
            game.Step();
            return text.CanvasRect.AnchoredPosition.X;
        }).ToList();

        // The text is 500 wide in a box of 300, so it overhangs by 100 on each side, and the
        // padding of 10 makes that 110.
        Assert.Equal((-110, 110), (places.Min(), places.Max()));

        // At 200 the text fits into the box, so it must return to the middle and rest.
        text.CanvasRect.Width = 200;
        game.Step();
        Assert.Equal(0, text.CanvasRect.AnchoredPosition.X);
    }

    [Fact]
    public void A_plain_list_lays_out_finds_and_removes_its_rows()
    {
        var list = new UIScrollView<StarItem>(TopLayer);
        var rows = new[] { "a", "b", "c" }.Select(name => list.AddItem(name, name)!).ToList();
        game.Step();
        Assert.Equal(56, rows[0].SelfObject!.CanvasRect.Height);

        list.SetElementSize(200, 100);
        game.Step();
        Assert.True(rows[0].SelfObject!.Transform.Position.Y > rows[1].SelfObject!.Transform.Position.Y);

        // The key is found regardless of case. The zeros in the next call do not mean an empty
        // range: everything from index 1 on goes, here "c".
        Assert.True(list.Remove("B"));
        list.RemoveRange(1, 0, 0);
        game.Step();
        Assert.Equal([rows[0]], list.Items);
        Assert.Single(list.itemList!.Children);

        // Once keys are in use, a second "a" is refused with an exception.
        list.bUseKey = true;
        Assert.Throws<ArgumentException>(() => list.AddItem(data: null, name: "a"));
    }

    /// <summary>
    /// The screen is 2000 high and the reported area runs from 60 to 1900. The bottom inset is
    /// given up, so the height is 1900, or 2000 - 80 = 1920 when the notch is known.
    /// </summary>
    [Theory]
    [InlineData(null, 1900)]
    [InlineData(80, 1920)]
    public void The_safe_area_reaches_the_bottom_and_keeps_clear_of_a_notch(int? notch, float height) =>
        Assert.Equal(new Rect(0, 0, 1080, height), SetCanvasBounds.UsableArea(new Rect(0, 60, 1080, 1840), 2000, notch));

    [Fact]
    public void A_return_on_the_second_day_is_noticed_and_reported_once()
    {
        game.Restart(after: TimeSpan.FromHours(20));
        game.Run(1);
        Assert.Equal((false, true), (DataManager.IsFirstPlayTime, DataManager.IsSecondDay));

        game.Restart(after: TimeSpan.FromHours(1));
        game.Run(1);

        // The second restart falls on the same day as the first, so it must add no further report.
        Assert.Single(game.Reports, report => report is { Name: "Init1", Service: Desktop.Report.Embedded });
    }
}
