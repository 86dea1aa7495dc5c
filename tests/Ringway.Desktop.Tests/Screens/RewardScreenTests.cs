/*
 * Photographs the shop, the chest room, the daily reward and the level-up window in each language
 * of the gallery. Most pictures depend on the taps before them, so the order of the steps matters.
 */
namespace Ringway.Desktop.Tests;

public sealed class RewardScreenTests
{
    [Theory]
    [MemberData(nameof(ScreenGallery.Languages), MemberType = typeof(ScreenGallery))]
    public void The_shop_on_each_tab(string language)
    {
        using var game = TestGame.AtHome(game => game.InLanguage(language));
        game.RunUntilOpen<SongListWnd>();
        game.Tap("ShopTab");
        game.RunUntilOpen<ShopWnd>();
        // This is the tab that the shop opens on; the loop goes through the others by name.
        game.Shoot(nameof(ShopWnd));
        foreach (var tab in (string[])["circle", "scene", "promotion"])
        {
            game.Tap(tab + "TabItem");
            game.Shoot($"{nameof(ShopWnd)}_{tab}");
        }
    }

    [Theory]
    [MemberData(nameof(ScreenGallery.Languages), MemberType = typeof(ScreenGallery))]
    public void The_chest_room_and_its_jackpot(string language)
    {
        // The whole rate lies on the third entry, which leaves no other outcome to chance.
        using var game = TestGame.InChestRoom(rates: "0,0,100,0,0,0,0,0,0", game => game.InLanguage(language));
        game.Shoot(nameof(ChestWnd));
        game.TapChest(6);
        game.Run(0.85);
        game.TapChest(5);
        // The short wait catches the second chest while it is still opening.
        game.Shoot("ChestWnd_opening", settleSeconds: 0.2);

        game.Run(2);
        // The third chest brings up the reward window and uses the last key, which the final
        // picture relies on.
        game.TapChest(1);
        game.Shoot(nameof(GetRewardWnd), settleSeconds: 0.95);

        game.Tap("GetRewardWnd/CommonBtnItem");
        game.Shoot("ChestWnd_noKeys", settleSeconds: 1);
    }

    [Theory]
    [MemberData(nameof(ScreenGallery.Languages), MemberType = typeof(ScreenGallery))]
    public void The_daily_reward(string language)
    {
        using var game = TestGame.AtHome(game => game.InLanguage(language));
        game.Open<DailyRewardWndNew>();
        game.Shoot(nameof(DailyRewardWndNew));

        game.Tap("ReviveCoinItem");
        game.Shoot("DailyRewardWndNew_picked", settleSeconds: 0.6);

        // Lets the picked reward play out, so that opening the window again shows it waiting for
        // the next one.
        game.Run(2);
        game.Open<DailyRewardWndNew>();
        game.Shoot("DailyRewardWndNew_waiting");
    }

    [Theory]
    [MemberData(nameof(ScreenGallery.Languages), MemberType = typeof(ScreenGallery))]
    public void The_level_up(string language)
    {
        using var game = TestGame.AtHome(game => game.InLanguage(language));
        game.Open<LevelUpWnd>();
        game.Shoot(nameof(LevelUpWnd));
    }
}
