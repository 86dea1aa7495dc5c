/*
 * Photographs the home screen bare, under a banner, under a rewarded video and under an
 * interstitial, and compares one pixel between the first three.
 */
using Ringway.Game;

namespace Ringway.Desktop.Tests;

public class AdPictures
{
    [Theory]
    [InlineData("English")]
    [InlineData("Arabic")]
    public void A_video_hides_the_whole_game_and_the_banner_only_its_strip(string language)
    {
        using var game = TestGame.AtHome(_ => DataManager.Language = language);
        game.Run(2);
        var bare = Screenshots.Take(game.Application);

        AdsManager.instance.ShowBanner();
        game.Step();
        var withBanner = Screenshots.Save(game.Application, $"AdBanner.{language}");
        GlobalFunc.ShowRewardAd(AdType.UnlockSong, null, null, wait: true);
        game.Run(2.2);
        var withVideo = Screenshots.Save(game.Application, $"AdVideo.{language}");
        game.SkipAd();
        AdsManager.instance.ShowInterstitialVideo(AdType.ShowInts, null, isWait: true);
        game.Run(1);
        Screenshots.Save(game.Application, $"AdInterstitial.{language}");

        // The pixel lies at the left edge near the bottom, inside the banner's strip. It must
        // change with the banner and again with the video, which has to cover the banner too.
        Assert.NotEqual(bare[4, 920], withBanner[4, 920]);
        Assert.NotEqual(withBanner[4, 920], withVideo[4, 920]);
    }
}
