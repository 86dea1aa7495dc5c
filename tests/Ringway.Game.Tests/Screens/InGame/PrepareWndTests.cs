/*
 * Drives the screen before a run: trying on runners and ring skins, the tutorial pictures and the
 * carousel that opens by itself. InCarousel brings the game to a chosen carousel entry, and the
 * tests then tap as a player would and read the selection from DataManager. The last two tests
 * start at home instead, because they load a level several times within one game.
 */
namespace Ringway.Game.Tests;

public sealed class PrepareWndTests
{
    // The fifth level brings in the colour gate.
    const int SongWithColorRings = 1005;

    /// <summary>
    /// Hands over a running game that the caller must dispose. The one-second runs let the list
    /// open before the index is set, and settle on the entry afterwards.
    /// </summary>
    static TestGame InCarousel(string opener, string list, int index)
    {
        var game = TestGame.BeforeRun();
        game.RunUntilOpen<PrepareWnd>();
        game.Tap(opener);
        game.Run(1);
        game.Find(list).Require<UICircularScrollViewAutoCentered>().SetIndex(index);
        game.Run(1);
        return game;
    }

    [Theory]
    [InlineData(0, 3001, "Orb")]
    [InlineData(120, 3003, "Prism")]
    public void A_runner_is_tried_on_and_kept_only_if_it_is_paid_for(int gems, int equipped, string model)
    {
        using var game = InCarousel("playerBtn", "ScrollViewPlus", index: 2);
        // ModifyDiamond takes a difference, so subtracting the present balance leaves exactly the
        // wanted number of gems.
        DataManager.mAccount.ModifyDiamond(gems - DataManager.mAccount.Gem, ModifyDiamondType.FinishSong);
        Assert.StartsWith("Prism", Gamer.Instance.player.Object.Name);

        game.Tap("actorBtn");
        game.Run(3);
        game.StartRun();

        // The balance ends at 0 either way: 120 gems are spent on runner 3003, while with none the
        // trial ends and 3001 is equipped again.
        Assert.Equal((equipped, 0), (DataManager.SelectedPlayerId, DataManager.mAccount.Gem));
        Assert.StartsWith(model, Gamer.Instance.player.Object.Name);
    }

    [Fact]
    public void The_runners_on_trial_show_the_shops_own_pictures_at_their_frames()
    {
        using var game = InCarousel("playerBtn", "ScrollViewPlus", index: 1);
        var shown = Scenes.FindAll<InPrepareShopItem>().Where(cell => cell.mData?.tableItem is ActorData).ToList();

        // Assert.All passes on an empty list, so this makes sure that cells are shown and that the
        // one with the odd frame size is among them.
        Assert.Contains(shown, cell => ((ActorData)cell.mData!.tableItem).Model == "Dart");
        Assert.All(shown, cell =>
        {
            var runner = (ActorData)cell.mData!.tableItem;
            var frame = runner.Model == "Dart" ? new Vector2(211, 284) : new Vector2(120, 120);
            Assert.Same(Sprite.Find("IconImg/" + runner.IconImage), cell.icon.Sprite);
            Assert.Equal((Color.White, frame), (cell.icon.Color, cell.icon.CanvasRect.Size));
        });
    }

    [Fact]
    public void A_star_locked_ring_skin_names_its_price_until_the_stars_are_there()
    {
        using var game = InCarousel("circleBtn", "ScrollViewPlusCircle", index: 1);
        Assert.Equal("Unlocks at 6 stars", game.Find("needStar").Require<Label>().Text);
        Assert.False(game.CanTap("actorBtn"));

        DataManager.mAccount.TotalStar = 6;
        // Closing and reopening the list lets it read the new star total. The index is not set
        // again, so the button has to act on ring skin 4002 without it.
        game.Tap("exitList");
        game.Tap("circleBtn");
        game.Run(1);
        game.Tap("actorBtn");

        Assert.Equal(4002, DataManager.SelectedCircleSkinId);
        Assert.True(CircleDataManager.Instance.GetItem(4002)!.IsUnlock);
    }

    [Fact]
    public void The_drag_is_taught_first_and_the_colours_once_before_a_later_run()
    {
        using var game = TestGame.AtHome();
        (DataManager.NeedTutorial, DataManager.ColorTutorialAlreadyShow) = (1, 0);

        // One game loads the same level three times: first the drag picture, then the colour
        // picture, then no tutorial. Only the first load counts as a tutorial game.
        foreach (var expected in (string?[])["imgNormal", "imgColor", null])
        {
            game.LoadLevel(SongWithColorRings).RunUntilOpen<PrepareWnd>();

            string[] pictures = TutorialWnd.Exist ? ["imgNormal", "imgColor"] : [];
            // SingleOrDefault throws if both pictures are active, so this also proves that they
            // never show together. Without a tutorial window the list is empty and the result is
            // null.
            Assert.Equal(expected, pictures.SingleOrDefault(name => TutorialWnd.Instance.Control(name)!.ActiveSelf));
            Assert.Equal(expected == "imgNormal", DataManager.IsTutorialGame);
        }
    }

    [Fact]
    public void The_runners_show_themselves_on_the_third_visit_of_a_day()
    {
        using var game = TestGame.AtHome();
        for (var visit = 1; visit <= 4; visit++)
        {
            game.LoadLevel().RunUntilOpen<PrepareWnd>();
            game.Run(1);
            // The list's exit button can be tapped only while the carousel is open, so it tells
            // whether the third visit, and not the fourth, opened it.
            Assert.Equal(visit == 3, game.CanTap("exitList"));
        }
    }
}
