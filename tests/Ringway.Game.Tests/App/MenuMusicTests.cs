/*
 * Checks which song the menu music plays and which song previews are announced. Both tests start
 * at the home scene, call GlobalFunc and step the game until loading has taken effect.
 */
namespace Ringway.Game.Tests;

public sealed class MenuMusicTests
{
    [Theory]
    [InlineData(0, "first_light")]
    [InlineData(-5, "first_light")]
    [InlineData(1003, "night_orchard")]
    public void The_menu_loops_the_song_played_last_whether_built_in_or_packaged(int lastPlayed, string clip)
    {
        using var game = TestGame.AtHome();
        // Stopping first matters: music already playing would end the wait below before the chosen
        // song has loaded.
        GlobalFunc.StopBackMusic();
        DataManager.LastPlaySongId = lastPlayed;

        GlobalFunc.PlayBackMusic();
        game.RunUntil(SoundManager.Instance.GetIsPlaying);

        Assert.Equal((clip, true), (SoundManager.Instance.audioSource.Clip!.Name, SoundManager.Instance.audioSource.Loop));
    }

    [Fact]
    public void A_preview_that_is_overtaken_while_it_loads_is_never_announced()
    {
        using var game = TestGame.AtHome();
        List<int> announced = [];
        MessageBus.AddListener(EMessageType.StartTryMusic, message => announced.Add(message.Data.Int), atOnce: true);

        foreach (var id in new[] { 1009, 1010 })
            GlobalFunc.TryMusicStart(SongDataManager.Instance.GetItem(id)!, loop: true, 0, 0);

        game.RunUntil(() => game.HasLogged("paper_comets-paper_comets") && announced is not []);
        GlobalFunc.TryMusicEnd();

        // Song 1009 is requested first but replaced by 1010 while loading, so only 1010 is
        // announced. The closing -1 comes from TryMusicEnd.
        Assert.Equal([1010, -1], announced);
    }
}
