/*
 * Photographs the wait for a video, the banner and the video in each language of the gallery.
 */
namespace Ringway.Desktop.Tests;

public sealed class AdScreenTests
{
    [Theory]
    [MemberData(nameof(ScreenGallery.Languages), MemberType = typeof(ScreenGallery))]
    public void The_wait_for_a_video_the_banner_and_the_video(string language)
    {
        using var game = TestGame.AtHome(game => game.InLanguage(language));
        game.Run(1.2);
        AdsManager.instance.LoadBanner();
        AdsManager.instance.ShowBanner();
        AdWatingWnd.ShowThenAutoClose(1);
        game.Shoot(nameof(AdWatingWnd));
        // The wait window was given 1 second, which the shot and this run together must outlast.
        game.Run(0.6);
        Assert.False(AdWatingWnd.Exist);

        GlobalFunc.ShowRewardAd(AdType.UnlockSong, null, null, wait: true);
        game.Shoot("RewardedVideo", settleSeconds: 2);
    }
}
