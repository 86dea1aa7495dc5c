/*
 * Starts the game in a window on a test's data folder, ends it as soon as save.json holds a given
 * key, and checks that the file was not left halfway through a frame's writes and that the game
 * starts from it again.
 */
using Ringway.Game;

namespace Ringway.Desktop.Tests;

public sealed class KilledProcessTests
{
    [Theory]
    [InlineData("is_first_game")]
    [InlineData("LastOpenTime")]
    public void A_game_killed_while_it_saves_leaves_whole_frames_and_starts_again(string savedBeforeTheKill)
    {
        using var game = new TestGame();
        var data = game.Application.Options.DataFolder;
        var save = Path.Combine(data, "save.json");
        // The game inside the test is closed first, so that two games do not write to one data
        // folder.
        game.Application.Dispose();

        using (var window = new RealWindow(data))
            window.WaitUntil("it has saved", () => File.Exists(save) && File.ReadAllText(save).Contains(savedBeforeTheKill));

        // Start-up writes these three in one frame.
        string[] oneFrame = ["Skin_8956_IsOwn", "LastOpenTime", "shopinchina"];
        // Each key gives true or false, and a single distinct answer means that all three are in
        // the file or none is.
        Assert.Single(oneFrame.Select(File.ReadAllText(save).Contains).Distinct());

        game.Restart();
        Assert.True(DataManager.IsNoFirstGame);
    }
}
