/*
 * Photographs the message box, the toasts and the loading window, and measures the blurred
 * backdrop.
 */
namespace Ringway.Desktop.Tests;

public sealed class FrameworkScreenTests
{
    /// <summary>
    /// Adds simplified Chinese to the languages of the gallery for the message box and the toasts.
    /// </summary>
    public static IEnumerable<object[]> Languages => [.. ScreenGallery.Languages, ["ChineseSimplified"]];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_message_box_and_the_toasts(string language)
    {
        using var game = TestGame.AtHome(game => game.InLanguage(language));
        game.Run(1.2);
        MessageBoxWnd.Instance.Show(
            UILocalization.Name("settings"), "verify_tip", MessageBoxWnd.Style.OK_CANCLE,
            UILocalization.Name("ok"), UILocalization.Name(MessageBoxWnd.CancleBtnLable), null, null, needShowIcon: true);
        UIRoot.Required.ResourceBar.Show();
        game.Shoot(nameof(MessageBoxWnd));

        game.Tap("MessageBoxWnd/BtnAdOk");
        HintBoxWnd.Show(UILocalization.Name("not_enough_diamond"));
        // The second toast comes right after the first, so the picture shows how two of them share
        // the screen.
        HintBoxWnd.Show(UILocalization.Name("disk_read_only"));
        game.Shoot(nameof(HintBoxWnd), settleSeconds: 0.8);
    }

    [Fact]
    public void The_blurred_backdrop_smears_a_sharp_edge()
    {
        using var game = TestGame.AtHome();
        // The other windows have to go, so that the edge of the half-width picture is all that row
        // 480 crosses.
        WindowManager.CloseAll();
        var half = Pieces.Picture("half", sprite: null).Filling(right: Canvas.Width / 2).With(new Canvas { SortingOrder = -1 });
        half.SetParent(UIRoot.Required.Object);
        // A sharp edge leaves at most one column between dark and bright, where it falls inside a
        // pixel.
        Assert.InRange(GreysIn(game.Shoot("BackgroundBlurWnd_off")), 0, 1);

        BackgroundBlurWnd.Locate(true);

        // Blurring must spread the edge over at least 10 columns, while more than 200 would mean
        // that the whole picture had turned grey.
        Assert.InRange(GreysIn(game.Shoot("BackgroundBlurWnd_on")), 10, 200);

        static int GreysIn(Picture picture) =>
            Enumerable.Range(0, picture.Width).Count(x => picture[x, 480].G is > 0.1f and < 0.9f);
    }

    [Fact]
    public void The_loading_window_at_the_start_and_before_a_song()
    {
        using var game = new TestGame().SkipFirstRun().Launch();
        // The short wait catches the window while the game is still starting.
        game.Shoot("LoadingWnd_start", settleSeconds: 0.1);

        game.RunUntilHome();
        GlobalFunc.PlayMusic("first_light", loop: true, startTime: 40);
        GlobalFunc.ShowLoading(true);
        LoadingWnd.Instance.UpdateProgress(42);
        LoadingWnd.Instance.ShowReturn(true);
        game.Shoot("LoadingWnd_song", settleSeconds: 1);
    }
}
