/*
 * Checks the in-run screen by sending it health, miss and progress messages over the message bus
 * and reading back its pips, labels, stars and atlas use. All but the atlas test start from a run
 * whose chart has a single ring at 60, so that nothing in the song disturbs the values sent. The
 * star tests write thresholds into the shared Gamer instance and have to close and reopen the
 * window around that change.
 */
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
        // With two health lost, the first two pips drop to 0.3 and the third stays at 1, so the
        // greying runs from the front of the list.
        Assert.Equal([0.3f, 0.3f, 1], pips.Take(3).Select(pip => pip.Alpha));
        var loss = Assert.Single(Scenes.FindAll<Label>(), label => label.Text == "-2");
        Assert.Equal(pips[1].Transform.Position.X, loss.Transform.Position.X, precision: 1);
        // The floating loss removes itself, so one second later no such label may be left.
        game.Run(1);
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Text == "-2");
    }

    [Fact]
    public void A_song_with_a_miss_needs_no_new_atlas_page_however_full_the_menus_left_it()
    {
        using var game = TestGame.AtHome(game => game.WithChart(Dense(20)));
        var list = new DrawList();
        game.Application.Draw(list);
        // A square of 2040 atlas pixels is too big for what the menus left free, so a second page
        // opens. Dividing by PixelScale turns pixels into the units Get expects.
        Atlas.Current.Get(Sprite.Missing, new Vector2(2040 / Atlas.Current.PixelScale));
        Assert.Equal(2, Atlas.Current.PagesInUse);

        game.LoadLevel().RunUntilBuilt();
        new Bot(game.StartRun()).PlayTo(3);
        game.Application.Draw(list);

        // Leaves room for the word, but not for a picture as tall as the screen.
        Atlas.Current.Get(Sprite.Missing, new Vector2(1400 / Atlas.Current.PixelScale));
        MessageBus.Send(EMessageType.PlayerMiss);
        game.Step();
        game.Application.Draw(list);

        Assert.Equal(1, Atlas.Current.PagesInUse);
    }

    [Fact]
    public void Each_report_of_progress_lights_one_star_at_most_and_a_rewind_takes_none_back()
    {
        using var game = InQuietRun();
        IngameWnd.Instance.Close();
        game.Step();
        Gamer.Instance.starValues.AddRange([0.25f, 0.5f, 0.9f]);
        Gamer.Instance.starCount = 0;
        // The window opens only after the thresholds and the count are in place, so it builds its
        // stars from them.
        IngameWnd.Instance.Open();
        game.Step();

        // Reaching 0.25 exactly earns nothing, 0.3 does. 0.95 lies beyond both 0.5 and 0.9 but
        // lights one star, and the other needs the further report of 0.96. The 0.1 in between
        // leaves the count at 2.
        foreach (var (progress, stars) in new[] { (0.25f, 0), (0.3f, 1), (0.35f, 1), (0.95f, 2), (0.1f, 2), (0.96f, 3) })
        {
            MessageBus.Send(EMessageType.RefreshProgress, progress);
            Assert.Equal(stars, Gamer.Instance.starCount);
        }
    }

    [Theory]
    [InlineData(new float[0])]
    [InlineData(new[] { 0.6f })]
    public void A_chart_with_fewer_star_rings_than_markers_shows_and_earns_only_its_own(float[] thresholds)
    {
        using var game = InQuietRun();
        IngameWnd.Instance.Close();
        game.Step();
        Gamer.Instance.starValues.Clear();
        Gamer.Instance.starValues.AddRange(thresholds);
        Gamer.Instance.starCount = 0;
        IngameWnd.Instance.Open();
        game.Step();

        // Small steps give each threshold its own report, since one report lights one star at
        // most.
        for (var progress = 0.05f; progress < 1; progress += 0.05f)
            MessageBus.Send(EMessageType.RefreshProgress, progress);

        Assert.Equal(thresholds.Length, Gamer.Instance.starCount);
        Assert.Equal(thresholds.Length, Scenes.FindAll<ComStar>().Count(marker => marker.Object.ActiveInHierarchy));
    }
}
