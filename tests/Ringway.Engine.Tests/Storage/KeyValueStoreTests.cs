/*
 * Exercises the key-value store against real files: values are set, flushed, and read back through
 * a restarted application or straight from save.json. The shared TestApp owns the data folder, and
 * Store is looked up anew on each use because a restart replaces the application behind it. Tests
 * that need a full or read-only disk build a SmallDisk and point a separate application at it.
 * Several tests depend on the number of saves made, since the second save is what leaves an
 * earlier copy to fall back on.
 */
namespace Ringway.Engine.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    readonly TestApp app = new();

    KeyValueStore Store => app.Application.Store;
    string DataFolder => app.Application.Options.DataFolder;
    string SavePath => Path.Combine(DataFolder, "save.json");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Values_survive_a_restart_and_no_other_application_sees_them()
    {
        // The same key is written as a string and then as an integer. The later type displaces the
        // earlier one, which is why GetString("gems", "none") yields the fallback after the
        // restart.
        Store.SetString("gems", "of another type");
        Store.SetInt("gems", 7);
        Store.SetFloat("rate", 1.5f);
        Store.SetString("name", "名前 \"x\"\n");
        using (new TestApp())
            Assert.False(KeyValueStore.Current.Contains("gems"));

        app.Restart();

        Assert.Equal((7, 1.5f, "名前 \"x\"\n"), (Store.GetInt("gems"), Store.GetFloat("rate"), Store.GetString("name")));
        Assert.Equal("none", Store.GetString("gems", "none"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"integers\": {\"gems\": 2")]
    [InlineData("{\"integers\": null, \"floats\": {}, \"texts\": {}}")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        // The second save turns the first into the backup, so once save.json is damaged the
        // expected value is 1, not 2. Restarting twice shows that the recovered state loads again
        // and that the damaged file is set aside only once, with its content unchanged.
        Save(1);
        Save(2);
        File.WriteAllText(SavePath, damage);

        app.Restart();
        app.Restart();

        Assert.Equal(1, Store.GetInt("gems"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder, "save.damaged*"))));
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_file_and_is_tried_again()
    {
        Save(1);
        var before = File.ReadAllText(SavePath);
        // A directory occupying the ".new" path makes the write fail before save.json is touched,
        // so its old content must still be there.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");

        Save(2);
        Assert.True(app.HasLogged("could not be written"));
        Assert.Equal(before, File.ReadAllText(SavePath));

        obstacle.Delete();
        // Nothing is set or flushed after the obstacle is gone, so the new content can only come
        // from the store's own retry. The spin wait gives that write real time to reach the disk.
        app.Run(3);
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(SavePath) != before, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void A_disk_that_stays_full_gives_up_the_reserve_and_then_the_backup_so_that_progress_survives_and_takes_them_back()
    {
        using var disk = new SmallDisk();
        using var game = new TestApp(options => options with { DataFolder = disk["data"] });
        var store = game.Application.Store;
        var filled = 0;
        store.DiskFilled += () => filled++;
        var reserve = disk["data/save.reserve"];
        store.SetInt("gems", 1);
        store.Flush();
        // 1 << 20 is 1,048,576 bytes, the least size the reserve file must have while there is
        // room.
        Assert.True(new FileInfo(reserve).Length >= 1 << 20);

        // Whatever the save lets go of, something else takes at once, as long as the reserve lasts and beyond.
        List<string> fillers = [];
        // Each of the 299 rounds fills the disk before saving, so a save can use only the space
        // that the store itself gives up. The last value, 300, must still be readable after a
        // restart, while DiskFilled is raised once in total.
        for (var gems = 2; gems <= 300; gems++)
        {
            fillers.Add(disk.Fill());
            store.SetInt("gems", gems);
            store.Flush();
            game.Step();
        }

        Assert.Equal(1, filled);
        Assert.False(File.Exists(reserve));
        game.Restart();
        Assert.Equal(300, game.Application.Store.GetInt("gems"));

        fillers.ForEach(File.Delete);
        // With the fillers deleted, a minute passes on the clock before the next save, after which
        // the reserve must be back at full size.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Application.Store.SetInt("gems", 4);
        game.Application.Store.Flush();
        Assert.True(new FileInfo(reserve).Length >= 1 << 20);
    }

    [Fact]
    public void A_save_with_a_byte_order_mark_or_members_of_a_later_version_is_read_and_written_back_whole()
    {
        Save(1);
        app.Application.Dispose();
        // The closing brace is cut off and two unknown members are appended, giving valid JSON
        // that this store did not write. The application is disposed first, so it is not running
        // while its file is edited.
        var later = File.ReadAllText(SavePath).TrimEnd().TrimEnd('}') + ", \"lists\": {\"songs\": [1, 2]}, \"version\": 9}";
        File.WriteAllText(SavePath, later, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        app.Restart();
        Assert.Equal(1, Store.GetInt("gems"));
        Save(2);

        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(SavePath));
        var songs = saved.RootElement.GetProperty("lists").GetProperty("songs");
        Assert.Equal([1, 2], songs.EnumerateArray().Select(number => number.GetInt32()));
        Assert.Equal(9, saved.RootElement.GetProperty("version").GetInt32());
        Assert.Empty(Directory.GetFiles(DataFolder, "save.damaged*"));
    }

    [Fact]
    public void A_save_renamed_into_place_is_made_durable_with_its_folder()
    {
        Save(1);
        string[] calls;
        // The trace covers only the second save, so calls from the first cannot satisfy the
        // checks.
        using (var trace = new SystemCallTrace("openat,fsync,rename"))
        {
            Save(2);
            calls = trace.Stop();
        }

        // Picks the last plain read-only open of the data folder, leaving out opens that carry
        // O_DIRECTORY|O_CLOEXEC. A traced line ends in its result, so "... = 57" gives descriptor
        // 57.
        var folder = calls.Last(call => call.Contains($"\"{DataFolder}\", O_RDONLY") && !call.Contains("O_DIRECTORY|O_CLOEXEC"));
        var descriptor = folder.Split(" = ")[^1];
        var rename = Array.FindLastIndex(calls, call => call.Contains("rename") && call.Contains("save.json"));
        // Searching from the rename onwards matters: a sync of the folder before the rename would
        // not make the new name durable.
        Assert.Contains(calls[rename..], call => call.Contains($"fsync({descriptor})"));
    }

    [Fact]
    public void Erasing_leaves_no_copy_behind()
    {
        Save(1);
        Save(2);

        Store.EraseAll();
        app.Restart();

        // Two saves come first so that a backup exists to be erased. The search is for the key, so
        // a leftover copy with either value would be caught.
        Assert.All(Directory.GetFiles(DataFolder, "save*"), file => Assert.DoesNotContain("gems", File.ReadAllText(file)));
    }

    [Fact]
    public void A_second_application_is_kept_out_of_the_data_folder()
    {
        var refusal = Assert.Throws<DataFolderInUseException>(() => new Application(app.Application.Options));

        Assert.Equal(app.Application.Options.DataFolder, refusal.Folder);
        Assert.Contains("Another copy", refusal.Message);
    }

    [Fact]
    public void A_data_folder_on_a_read_only_mount_with_an_old_lock_is_called_what_it_is()
    {
        using var disk = new SmallDisk();
        // Disposing the first application releases its lock file for copying. Assert.Throws
        // accepts the exact type only, so a DataFolderInUseException would fail here: an old lock
        // must not be mistaken for a running copy.
        app.Application.Dispose();
        Directory.CreateDirectory(disk["data"]);
        File.Copy(Path.Combine(DataFolder, "lock"), disk["data/lock"]);
        disk.MakeReadOnly("data");

        var options = app.Application.Options with { DataFolder = disk["data"] };

        var refusal = Assert.Throws<IOException>(() => new Application(options));

        Assert.Contains("cannot be written", refusal.Message);
    }

    [Fact]
    public void A_bounded_file_keeps_its_newest_lines_in_two_small_files()
    {
        using (var file = new BoundedFile(app.Folder["lines.txt"], maxBytes: 100))
        {
            for (var i = 0; i < 1000; i++)
                file.AppendLine($"line {i}");
        }

        Assert.Equal("line 999", File.ReadLines(app.Folder["lines.txt"]).Last());
        Assert.InRange(Directory.GetFiles(app.Folder.Path).Sum(path => new FileInfo(path).Length), 90, 200);
    }

    /// <summary>
    /// Flushes after setting, because callers look at the files or restart straight afterwards.
    /// </summary>
    void Save(int gems)
    {
        Store.SetInt("gems", gems);
        Store.Flush();
    }
}
