/*
 * Feeds values straight to a copy of the panel, without a run being played, and checks the texts
 * and colours it makes of them.
 */
namespace Ringway.Desktop.Tests;

public sealed class InGamePanelTests
{
    [Fact]
    public void The_panel_shows_what_it_is_told()
    {
        using var game = TestGame.BeforeRun();
        game.Run(1.2);
        PrepareWnd.Instance.Hide();
        var panel = Template.Copy(nameof(InGamePanel), UIRoot.Required.RootLayer(ECanvasLayer.Guide)).Require<InGamePanel>();
        game.Step();
        // The stars go to 1/3, 2/3 and the end of the bar.
        for (var i = 0; i < 3; i++)
            panel.SetStarPos(i, (i + 1) / 3f);

        panel.RefreshHp("2/3");
        Assert.Equal(panel.hpBlue, panel.hpTxtView.Color);
        game.Step();
        panel.RefreshHp("1/3");
        panel.UpdateScoreText("1280");
        panel.UpdateFever(64);
        panel.ShowText("3_PERFECT");
        panel.ShowSurplusTxt("12s");
        panel.SetAddScoreText("D_+50");
        game.Shoot(nameof(InGamePanel), settleSeconds: 0.3);

        // At 1/3 the health has turned from blue to red, and "3_PERFECT" is shown with its number
        // moved behind the word.
        Assert.Equal((panel.hpRed, "PERFECT×3"), (panel.hpTxtView.Color, panel.popText.Text));
        game.Run(1.3);
        // The notice is still there about 1.6 seconds after it was shown, and gone half a second
        // later.
        Assert.Equal(1, panel.bossSurplusTimesTxt.CountSpawned());
        game.Run(0.5);
        Assert.Equal(0, panel.bossSurplusTimesTxt.CountSpawned());
        game.Tap(panel.pauseBtn);
        Assert.False(panel.scoreText.Object.ActiveSelf);
    }
}
