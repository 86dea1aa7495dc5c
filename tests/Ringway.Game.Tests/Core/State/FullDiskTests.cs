/*
 * Fills the disk under a running game and keeps it full, to check that the warning comes once and
 * that a change made after it is still there when the game restarts.
 */
namespace Ringway.Game.Tests;

public sealed class FullDiskTests
{
    [Fact]
    public void A_full_disk_is_told_once_and_the_progress_made_on_it_outlives_a_quit()
    {
        using var disk = new SmallDisk();
        using var game = new TestGame(options => options with { DataFolder = disk["data"] });
        game.SkipFirstRun().Start();
        game.Run(1);
        var told = 0;
        game.Application.Store.DiskFilled += () => told++;

        disk.Fill();
        DataManager.MusicDelayTime = -150;
        // What the game lets go of, such as an old log, would make room again.
        game.RunUntil(() => disk.Fill() != "" && game.Toasts.Count > 0, seconds: 10);
        Assert.Equal([UILocalization.Name("disk_full")], game.Toasts);

        DataManager.MusicDelayTime = -120;
        // Refilling before each frame keeps every further save short of room, which gives a second
        // warning its chance to appear.
        for (var frame = 0; frame < 180; frame++)
        {
            disk.Fill();
            game.Step();
        }

        Assert.Equal(1, told);
        game.Restart();
        Assert.Equal(-120, DataManager.MusicDelayTime);
    }
}
