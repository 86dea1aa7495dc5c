/*
 * Loads the tables that ship with the game and checks what the parser cannot: that ids do not
 * clash, that each skin and scene can be obtained, that named pictures exist and that the chest
 * odds add up to a sure prize. The rows come from the table managers of a started game, so the
 * channel has to be set before the tables are read.
 */
namespace Ringway.Game.Tests;

public sealed class ShippedTableTests
{
    [Theory]
    [InlineData("KS")]
    [InlineData("CircleTest")]
    public void Every_skin_and_scene_has_a_flag_of_its_own_and_can_be_had(string channel)
    {
        using var game = TestGame.AtHome(_ => DataManager.SetChannel(channel));
        UnlockableData[] skins = [.. ActorDataManager.Instance.GetAllItem(), .. CircleDataManager.Instance.GetAllItem()];

        Assert.Equal(channel == "KS" ? "CircleData" : "CircleDataB", CircleDataManager.Instance.TableName());
        // Runners and circles are checked as one list, so an id used in both tables fails as well.
        Assert.Distinct(skins.Select(skin => skin.Id));
        // Unlocking by stars is accepted for circles only, and only if the player can ever collect
        // that many.
        Assert.All([.. skins, .. SceneDataManager.Instance.GetAllItem()], (UnlockableData row) => Assert.True(
            row.LockType is UnlockableData.Free or UnlockableData.ByGems or UnlockableData.ByVideo
            || (row is CircleData { LockType: UnlockableData.ByStars } && row.LockNum <= DataManager.mAccount.MaxStar)));
    }

    [Fact]
    public void Every_picture_that_a_table_names_exists()
    {
        using var game = TestGame.AtHome();
        string[] pictures =
        [
            .. ActorDataManager.Instance.GetAllItem().Select(runner => runner.IconImage),
            .. CircleDataManager.Instance.GetAllItem().Select(skin => skin.IconImage),
            .. SceneDataManager.Instance.GetAllItem().SelectMany(scene => new[] { scene.IconName, scene.IconNameSpecial }),
            .. InPurchaseDataManager.Instance.GetAllItem().Select(pack => pack.imageName),
            .. SongDataManager.Instance.GetAllItem().Select(song => song.Cover),
        ];

        Assert.All(pictures, name => Assert.NotNull(Sprite.Find("IconImg/" + name)));
    }

    [Fact]
    public void Nine_chests_always_hold_the_jackpot()
    {
        using var game = TestGame.AtHome();
        var prizes = ChestDataManager.Instance.GetAllItem();

        var jackpot = Assert.Single(prizes, prize => prize.Rate != "");

        Assert.Equal(9, prizes.Length);
        Assert.True(ActorDataManager.Instance.ContainsItem(jackpot.RewardID));
        // Index 8 is the ninth chest, where both lists of rates must give the jackpot 100.
        Assert.All([jackpot.Rate, jackpot.FirstSpecialRate], rates => Assert.Equal("100", rates.Split(',')[8]));
    }
}
