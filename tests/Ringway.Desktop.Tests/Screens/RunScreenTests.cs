/*
 * Walks through one run from the tutorial to the result and photographs each window on the way.
 * Every step starts from where the last one left the game, so none can be moved or left out alone.
 */
namespace Ringway.Desktop.Tests;

public sealed class RunScreenTests
{
    [Theory]
    [MemberData(nameof(ScreenGallery.Languages), MemberType = typeof(ScreenGallery))]
    public void The_windows_from_the_tutorial_to_the_result(string language)
    {
        using var game = TestGame.AtHome(game => game.InLanguage(language));
        // Set before the level loads, as this is what makes it open the tutorial.
        DataManager.NeedTutorial = 1;
        (DataManager.mAccount.ResCoin, DataManager.mAccount.ChestKeyNum) = (1, 1);
        var tutorial = game.LoadLevel().RunUntilOpen<TutorialWnd>();
        game.Shoot(nameof(TutorialWnd), settleSeconds: 1.1);
        tutorial.SetShowColorTips();
        game.Shoot("TutorialWnd_Colors", settleSeconds: 3.7);
        game.Tap("TutorialWnd/CommonBtnItem");
        game.Shoot(nameof(PrepareWnd));
        game.Tap("playerBtn");
        game.Shoot("PrepareWnd_Runners", settleSeconds: 1);
        game.Tap("exitList");
        game.Tap("circleBtn");
        game.Run(1);
        game.Drag("ScrollViewPlusCircle", new Vector2(-244, 0));
        game.Shoot("PrepareWnd_Rings", settleSeconds: 1.5);

        // Plays well until the first star, so the picture shows a run with some progress.
        new Bot(game.StartRun()).PlayUntil(() => Gamer.Instance.starCount == 1);
        game.Shoot(nameof(IngameWnd), settleSeconds: 0.25);
        game.Tap("pauseBtn");
        game.Shoot(nameof(PauseWnd));
        game.Tap("PauseWnd/coinBtn");
        // Aiming half a turn away from the middle angle makes the bot fail, which brings up the
        // offer to revive.
        new Bot(game) { Aim = ring => ring.MidAngle + 180 }.PlayToEnd();
        game.Shoot(nameof(ReviveWnd), settleSeconds: 2.4);
        game.RunUntilResult().Shoot(nameof(SettlementWnd));
    }
}
