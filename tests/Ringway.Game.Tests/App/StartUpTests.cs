namespace Ringway.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_launch_reaches_the_home_scene_with_every_table_loaded()
    {
        using var game = TestGame.FirstLaunch();

        Assert.Equal(SceneNames.Home, Scenes.Active.Name);
        Assert.False(DataManager.IsNoFirstGame);
        Assert.Equal(SongDataManager.Instance.GetAllCount() * 3, DataManager.mAccount.MaxStar);
        Assert.All(
            GameEntry.Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(ITableManager)) && !type.IsAbstract),
            manager => Assert.True(game.HasLogged($"{manager.Name}  loaded.")));
        Assert.Contains(game.Reports, report => report is { Service: "attribution", Name: "APP_START" });
        Assert.Empty(game.Events);
    }
}
