/*
 * Drives the shop as a player would: a TestGame starts with chosen savings, cells are tapped or
 * videos watched, and the outcome is read from the account, the cells and the level that follows.
 * InShop saves the gems and stars and opens a tab, while Cell and Equipped look cells up by object
 * name at the moment of the call, so they still work after a restart. The account and the managers
 * are static state shared with the running game, so the tests read them before that game is
 * disposed.
 */
namespace Ringway.Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Looked up on each use, so that no test holds on to an account object from before a restart.
    /// </summary>
    static Account Account => DataManager.mAccount;

    [Theory]
    [InlineData("Skin", 2, 120, false, "Prism Neon Octagon")]
    [InlineData("Skin", 1, 0, true, "Dart Neon Octagon")]
    [InlineData("Circle", 2, 150, false, "Orb Pearl Octagon")]
    [InlineData("Circle", 4, 0, true, "Orb Wave Octagon")]
    [InlineData("Circle", 1, 0, false, "Orb Chevron Octagon")]
    [InlineData("Scene", 2, 200, false, "Orb Neon Helix")]
    [InlineData("Scene", 1, 0, true, "Orb Neon Starfield")]
    public void What_is_unlocked_stays_unlocked_and_dresses_the_run_after_a_restart(
        string tab, int cell, int price, bool byVideo, string look)
    {
        using var game = InShop(gems: 500, stars: 6, tab);
        game.Tap(Cell(game, cell).buttonItem.Object);
        if (byVideo)
            game.WatchAd();

        game.Run(0.5);
        Assert.Equal([cell], Equipped(game));

        game.Restart();
        game.Open<ShopWnd>();
        game.Tap(tab + "TabItem");
        Assert.Equal([cell], Equipped(game));
        // Equipping the free first cell and then going back shows that the second choice costs
        // nothing: with a price of 120 the account must still hold 380 gems, not 260.
        game.Tap(Cell(game, 0).Object);
        Assert.Equal([0], Equipped(game));
        game.Tap(Cell(game, cell).Object);
        Assert.Equal(500 - price, Account.Gem);

        game.LoadLevel().RunUntilBuilt();
        // The three words are the player, the ring texture and the scene. "Prism Neon Octagon"
        // expects a player object whose name starts with Prism, the texture Neon1_Combin and a
        // loaded scene called Octagon.
        var names = look.Split(' ');
        Assert.StartsWith(names[0], Gamer.Instance.player.Object.Name);
        var rings = Resources.Require<Texture>($"Materials/Mat_Texutres/{names[1]}1_Combin");
        Assert.Same(rings, Gamer.Instance.colors[0].MainTexture);
        Assert.Contains(Scenes.Loaded, scene => scene.Name == names[2]);
    }

    [Fact]
    public void Too_few_gems_too_few_stars_or_a_skipped_video_change_nothing()
    {
        // Both amounts are one short: cell 2 costs 150 gems and cell 1 asks for 6 stars.
        using var game = InShop(gems: 149, stars: 5, "Circle");
        Assert.Equal("Unlocks at 6 stars", Cell(game, 1).advanceTxt!.Text);

        game.Tap(Cell(game, 1).Object);
        game.Tap(Cell(game, 2).Object);
        game.Tap(Cell(game, 4).Object);
        game.SkipAd();
        game.Run(0.5);

        Assert.Equal([0], Equipped(game));
        Assert.Equal(149, Account.Gem);
        // The first item is left out because it is the one equipped from the start.
        Assert.DoesNotContain(CircleDataManager.Instance.GetAllItem()[1..], skin => skin.IsUnlock);
    }

    [Theory]
    [InlineData(0, 40, 0)]
    [InlineData(1, 0, 2)]
    public void A_video_earns_a_pack(int cell, int gems, int coins)
    {
        using var game = InShop(gems: 0, stars: 0, "Promotion");
        Account.ResCoin = 0;
        Assert.False(Cell(game, cell).rightTop.Object.ActiveSelf);

        game.Tap(Cell(game, cell).Object);
        game.WatchAd();
        game.Run(0.5);

        Assert.Equal((gems, coins), (Account.Gem, Account.ResCoin));
        // Ad positions count from one, so cell 0 reports ShopWnd_iap_1.
        Assert.Equal($"ShopWnd_iap_{cell + 1}", AdsManager.instance.currentAdPosition);
    }

    [Theory]
    [InlineData("KS", true)]
    [InlineData("Nolv", false)]
    [InlineData("SceneB", false)]
    public void The_red_point_shows_for_its_channels_until_the_scenes_have_been_seen(string channel, bool shows)
    {
        using var game = TestGame.AtHome(_ => DataManager.OtherChannel = channel);
        Assert.Equal(shows, game.Open<ShopWnd>().Control("redPoint")!.ActiveSelf);

        game.Tap("SceneTabItem");
        game.Restart();

        Assert.False(game.Open<ShopWnd>().Control("redPoint")!.ActiveSelf);
    }

    // Runner 3002's badge says free and 3005's says new; 3006's clock needs no word.
    [Theory]
    [InlineData("German", "GRATIS", "NEU")]
    [InlineData("French", "GRATUIT", "NOUVEAU")]
    public void The_corner_badges_are_worded_in_the_players_language_and_fit_them(string language, string free, string fresh)
    {
        using var game = InShop(gems: 0, stars: 0, "Skin", language);

        // Cell numbers start at 0 and runner numbers at 3001, so cells 1 and 4 are runners 3002
        // and 3005.
        foreach (var (cell, word) in (ReadOnlySpan<(int, string)>)[(1, free), (4, fresh)])
        {
            var label = Cell(game, cell).markTxt.Object.Require<Label>();
            Assert.True(label.Object.ActiveInHierarchy);
            Assert.Equal(word, label.Text);
            var (shown, box) = (label.Layout, label.CanvasRect.Area);
            Assert.Equal(1, shown.LineCount);
            // The lower bound of 1 keeps an empty text or a collapsed box from passing. Together
            // the two checks nest the widths: text within label, label within badge.
            Assert.InRange(shown.Bounds.Width, 1, box.Width);
            Assert.InRange(box.Width, 1, Cell(game, cell).rightTop.CanvasRect.Area.Width);
        }

        Assert.True(Cell(game, 5).rightTop.Object.ActiveInHierarchy);
        Assert.False(Cell(game, 5).markTxt.Object.ActiveSelf);
    }

    static TestGame InShop(int gems, int stars, string tab, string? language = null)
    {
        var game = TestGame.AtHome(game =>
        {
            if (language is not null)
                game.InLanguage(language);
            Saved.Set(gems, "Gem");
            // One song holds at most three stars, so the total is spread over two: 5 becomes 3 and
            // 2. A total above 6 would give the second song more than three.
            Saved.Set(Math.Min(stars, 3), "1001_StarNum");
            Saved.Set(Math.Max(stars - 3, 0), "1002_StarNum");
        });
        game.Open<ShopWnd>();
        game.Tap(tab + "TabItem");
        return game;
    }

    static ShopItem Cell(TestGame game, int index) => game.Find($"ShopWnd/{index}").Require<ShopItem>();

    /// <summary>
    /// Relies on cells being named by their plain index, as int.Parse throws on other names.
    /// Inactive cells are skipped.
    /// </summary>
    static IEnumerable<int> Equipped(TestGame game) => game.Find("ShopWnd").GetAllInTree<ShopItem>(includeInactive: false)
        .Where(cell => cell.euipedImg.Object.ActiveSelf).Select(cell => int.Parse(cell.Object.Name));
}
