/*
 * Runs a whole game against a data folder that is full, read-only or made of links, and checks
 * what the player is told and what outlives a restart. The first two tests begin with StartOn, let
 * the game run normally, and only then break the SmallDisk that it saves to. They read back the
 * toasts, the store's event or the save file itself. The third test lays its links before the game
 * starts, and looks at where they led once the game has been disposed.
 */
using System.Text.Json;
using Ringway.Desktop;

namespace Ringway.Game.Tests;

public sealed class DataFolderFaultTests
{
    [Fact]
    public void A_full_disk_is_told_once_and_the_progress_made_on_it_outlives_a_quit()
    {
        // The game is declared after the disk, so it is disposed first, while the folder that it
        // saves to still exists.
        using var disk = new SmallDisk();
        using var game = StartOn(disk);
        game.Run(1);
        var told = 0;
        game.Application.Store.DiskFilled += () => told++;

        disk.Fill();
        DataManager.MusicDelayTime = -150;
        // What the game lets go of, such as an old log, would make room again.
        game.RunUntil(() => disk.Fill() != "" && game.Toasts.Count > 0, seconds: 10);
        Assert.Equal([UILocalization.Name("disk_full")], game.Toasts);

        // The disk is still full when this second change is made, so the restart below has to
        // bring back -120 and not the -150 that raised the warning.
        DataManager.MusicDelayTime = -120;
        for (var frame = 0; frame < 180; frame++)
        {
            disk.Fill();
            game.Step();
        }

        Assert.Equal(1, told);
        // Nothing has deleted the filler by now, so the quit and the new start both happen on a
        // full disk.
        game.Restart();
        Assert.Equal(-120, DataManager.MusicDelayTime);
    }

    [Fact]
    public void A_data_folder_that_turns_read_only_is_told_at_once_and_keeps_what_was_earned_before_and_after()
    {
        using var disk = new SmallDisk();
        using var game = StartOn(disk);
        // Saves run beside the game's thread, so the game is given the time that they take.
        game.RunsInRealTime = true;
        // A save known to hold 10 gems must be on the disk before the folder is locked, or the
        // later sums would prove nothing.
        Earn(10);
        game.RunUntil(() => SavedGems() == 10, seconds: 5);

        disk.MakeReadOnly("data");
        Earn(50);
        AssertTold();
        // Nothing is earned after this, so the step from 10 to 60 in the file has to come from the
        // game trying the failed save again.
        game.Run(3);
        disk.MakeWritable("data");
        game.RunUntil(() => SavedGems() == 60, seconds: 5);

        // A quit while it is read-only is told again, and costs only what was earned since.
        disk.MakeReadOnly("data");
        Earn(5);
        AssertTold();
        // The quit comes before the folder is writable again, so its save cannot land: 65 gems in
        // memory, 60 on the disk.
        game.Application.Dispose();
        disk.MakeWritable("data");
        game.Restart();
        Assert.Equal(60, DataManager.mAccount.Gem);

        void Earn(int gems)
        {
            game.Application.MakeCurrent();
            DataManager.mAccount.ModifyDiamond(gems, ModifyDiamondType.OpenChest);
        }

        void AssertTold()
        {
            game.RunUntil(() => game.Toasts.Count > 0, seconds: 1);
            Assert.Equal([UILocalization.Name("disk_read_only")], game.Toasts);
            // The toast is waited out so that the next call can only see one of its own.
            game.RunUntil(() => game.Toasts.Count == 0);
        }

        // Reads the file and not the game's memory. Null means that the save has no Gem yet, which
        // lets a waiting caller go on waiting.
        int? SavedGems()
        {
            using var saved = JsonDocument.Parse(File.ReadAllBytes(disk["data/save.json"]));
            return saved.RootElement.GetProperty("integers").TryGetProperty("Gem", out var gems) ? gems.GetInt32() : null;
        }
    }

    [Fact]
    public void A_link_that_leads_out_of_the_data_folder_is_never_written_through_and_a_linked_data_folder_is_used_as_it_is()
    {
        using var place = new TempFolder();
        Directory.CreateSymbolicLink(place["data"], Directory.CreateDirectory(place["folder"]).FullName);
        const string theirs = "Somebody else's file, which is none of ours.";
        string[] files = ["lock", "log.txt", ReportJournal.FileName, "save.json", "save.backup.json", "save.reserve"];
        foreach (var name in files)
            File.CreateSymbolicLink(place[$"folder/{name}"], place.Write($"elsewhere/{name}", theirs));

        // A link to nothing would make a file where it leads.
        File.CreateSymbolicLink(place["folder/save.json.new"], place["elsewhere/made"]);
        Directory.CreateSymbolicLink(place["folder/Crashlog"], Directory.CreateDirectory(place["elsewhere/crashes"]).FullName);

        using (var game = new TestGame(options => options with { DataFolder = place["data"] }))
        {
            // Told as the game starts, and still there to read once the song list is.
            game.SkipFirstRun().Start();
            // Eight links stand in the folder, yet the player gets a single toast.
            Assert.Equal([UILocalization.Name("link_replaced")], game.Toasts);
            DataManager.mAccount.ModifyDiamond(10, ModifyDiamondType.OpenChest);
            Scenes.FindAll<ExceptionHandler>().Single().Handler("A fault", "at its place", LogKind.Error);
            game.Run(1);
            game.Restart();
            Assert.Equal(10, DataManager.mAccount.Gem);
        }

        // Checked after the game is disposed, so that whatever it writes on quitting is covered
        // too.
        Assert.All(files, name => Assert.Equal(theirs, File.ReadAllText(place[$"elsewhere/{name}"])));
        Assert.False(File.Exists(place["elsewhere/made"]));
        Assert.All(files, name => Assert.Null(new FileInfo(place[$"folder/{name}"]).LinkTarget));
        Assert.Empty(Directory.GetFileSystemEntries(place["elsewhere/crashes"]));
        Assert.Contains("A fault", File.ReadAllText(Directory.GetFiles(place["folder/Crashlog"]).Single()));
    }

    static TestGame StartOn(SmallDisk disk)
    {
        var game = new TestGame(options => options with { DataFolder = disk["data"] });
        game.SkipFirstRun().Start();
        return game;
    }
}
