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
        var obstacle = Directory.CreateDirectory(SavePath + ".new");

        Save(2);
        Assert.True(app.HasLogged("could not be written"));
        Assert.Equal(before, File.ReadAllText(SavePath));

        obstacle.Delete();
        app.Run(3);
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(SavePath) != before, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Erasing_leaves_no_copy_behind()
    {
        Save(1);
        Save(2);

        Store.EraseAll();
        app.Restart();

        Assert.All(Directory.GetFiles(DataFolder, "save*"), file => Assert.DoesNotContain("gems", File.ReadAllText(file)));
    }

    [Fact]
    public void A_second_application_is_kept_out_of_the_data_folder()
    {
        var refusal = Assert.Throws<IOException>(() => new Application(app.Application.Options));

        Assert.Contains("Another copy", refusal.Message);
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

    void Save(int gems)
    {
        Store.SetInt("gems", gems);
        Store.Flush();
    }
}
