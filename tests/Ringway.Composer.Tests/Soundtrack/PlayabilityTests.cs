/*
 * Plays each shipped song in the game with a Bot at the controls. One bot turns at a speed set by
 * the song's difficulty and must do everything right; the other cannot turn and must lose all its
 * health. Results come from the bot and from the game's shared DataManager and ScoreManager, so
 * the key count has to be read before the bot plays.
 */
using Ringway.Game;

namespace Ringway.Composer.Tests;

public class PlayabilityTests
{
    [Theory]
    [MemberData(nameof(Shipped.Stems), MemberType = typeof(Shipped))]
    public void A_hand_of_the_songs_difficulty_hits_every_ring_and_takes_the_key(string stem)
    {
        var song = Shipped.Song(stem);
        using var game = TestGame.InRun(song.Listing.Id);
        var keys = DataManager.mAccount.ChestKeyNum;

        // 360 degrees a second on the first difficulty, up to 900 on the fourth.
        var bot = new Bot(game) { MaxDegreesPerSecond = 180 + 180 * song.Listing.Difficulty.Mark }.PlayToEnd();

        // The sequences must agree in length too, so a ring that was never judged fails just as a
        // badly judged one does.
        Assert.Equal(song.Rings.Select(_ => CollisionResult.Perfect), bot.Judgements);
        Assert.Equal(keys + 1, DataManager.mAccount.ChestKeyNum);
    }

    [Theory]
    [MemberData(nameof(Shipped.Stems), MemberType = typeof(Shipped))]
    public void A_runner_that_never_moves_runs_out_of_health(string stem)
    {
        using var game = TestGame.InRun(Shipped.Song(stem).Listing.Id);

        new Bot(game) { MaxDegreesPerSecond = 0 }.PlayToEnd();

        Assert.Equal(0, ScoreManager.Instance.HP);
    }
}
