namespace Ringway.Desktop.Tests;

public sealed class ConsoleScreenTests
{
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

        Assert.All(SongDataManager.Instance.GetAllItem(), song => Assert.Equal(3, song.StarNum));
        game.Shoot(nameof(CheatWnd2));
        game.Tap("BtnView");
        game.Shoot("ConsoleWeapons");
        game.Type("InputField", "shake");
        game.Tap("CheatWnd2/Button");
        game.Shoot("ConsoleShake");
    }
}
