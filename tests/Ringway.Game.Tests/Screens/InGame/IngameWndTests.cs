using static Ringway.Testing.TestChart;

namespace Ringway.Game.Tests;

public sealed class IngameWndTests
{
    static TestGame InQuietRun() => TestGame.InRun(Of(Ring(60)));

    [Fact]
    public void Lost_health_greys_the_first_pips_and_floats_the_loss_from_the_last_of_them()
    {
        using var game = InQuietRun();
        var total = ScoreManager.Instance.TotalHP;

        MessageBus.Send(EMessageType.RefreshHP, $"{total - 2}/{total}");

        var pips = game.Find("hpList").GetAllInTree<Image>().ToList();
        Assert.Equal([0.3f, 0.3f, 1], pips.Take(3).Select(pip => pip.Alpha));
        var loss = Assert.Single(Scenes.FindAll<Label>(), label => label.Text == "-2");
        Assert.Equal(pips[1].Transform.Position.X, loss.Transform.Position.X, precision: 1);
        game.Run(1);
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Text == "-2");
    }

    [Fact]
    public void Each_report_of_progress_lights_one_star_at_most_and_a_rewind_takes_none_back()
    {
        using var game = InQuietRun();
        IngameWnd.Instance.Close();
        game.Step();
        Gamer.Instance.starValues.AddRange([0.25f, 0.5f, 0.9f]);
        Gamer.Instance.starCount = 0;
        IngameWnd.Instance.Open();
        game.Step();

        foreach (var (progress, stars) in new[] { (0.25f, 0), (0.3f, 1), (0.35f, 1), (0.95f, 2), (0.1f, 2), (0.96f, 3) })
        {
            MessageBus.Send(EMessageType.RefreshProgress, progress);
            Assert.Equal(stars, Gamer.Instance.starCount);
        }
    }
}
