/*
 * Photographs the title screen with its messages, and the settings with the windows they lead to.
 */
namespace Ringway.Desktop.Tests;

public sealed class SettingsScreenTests
{
    [Theory]
    [MemberData(nameof(ScreenGallery.Languages), MemberType = typeof(ScreenGallery))]
    public void The_title_screen_with_the_terms_and_with_the_limits(string language)
    {
        using var game = TestGame.FirstLaunch(game => game.InLanguage(language));
        game.Shoot(nameof(ProtocolWnd), settleSeconds: 2);
        // Without a browser the link cannot open, and the picture shows what the player sees
        // instead. The browser is given back before the game goes on.
        game.HasBrowser = false;
        game.Tap("ProtocolWnd/privacyHref");
        game.Shoot("ProtocolWnd_noBrowser", settleSeconds: 0.5);
        game.HasBrowser = true;

        // The limits are shown on a later start, with the first-run steps already behind.
        game.SkipFirstRun().Restart();
        game.Run(1.2);
        // Ends the day's play directly, so no playing time has to pass before the message appears.
        GlobalFunc.EndPlayForToday();
        game.Shoot("PlayTimeMessage");
        game.Tap("MessageBoxWnd/BtnAdCancel");
        game.Shoot(nameof(SignInWnd));
    }

    [Theory]
    [MemberData(nameof(ScreenGallery.Languages), MemberType = typeof(ScreenGallery))]
    public void The_settings_and_what_they_open(string language)
    {
        using var game = TestGame.InSettings(game => game.InLanguage(language).WithMinorsLimits());
        game.Shoot(nameof(SettingWnd));
        Visit("Languages", nameof(LanguageWnd), "CloseBtn");
        Visit("AboutUs", nameof(AboutUsWnd), "CloseBtn");
        Visit("Logout", nameof(LogoutWnd), "BtnAdCancel");
        Visit("RealName", nameof(AntiAddictionWnd), "CloseBtn");

        game.Choose("Adjustment");
        game.Run(2.4);
        game.TapAt(Vector2.Zero);
        game.Shoot(nameof(AdjustDelayWnd), settleSeconds: 2.2);
        game.Tap("AdjustDelayWnd/closeBtn");

        // Opened directly rather than through an entry in the settings. The third star is tapped
        // before the picture, so that it shows a choice.
        GlobalFunc.OpenWnd<RateUsWnd>();
        game.Run(0.5);
        game.Tap("Star3");
        game.Shoot(nameof(RateUsWnd));
        game.Tap("RateUsWnd/CommonBtnItem");

        game.Choose("Sensitive");
        game.Shoot(nameof(SensitivityWnd), settleSeconds: 9);

        // Leaves each window by the given button, so that the settings are back in reach for the
        // next entry. For the logout that is the cancel button, which keeps the player signed in.
        void Visit(string entry, string window, string exit)
        {
            game.Choose(entry);
            game.Shoot(window);
            game.Tap($"{window}/{exit}");
        }
    }
}
