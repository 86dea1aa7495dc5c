/*
 * Puts small developer components on bare scene objects, lets a few frames or a second pass, and
 * checks the traces they leave in the log, the debug lines, the scene or a text file.
 */
namespace Ringway.Game.Tests;

public sealed class TestComponentsTests
{
    [Fact]
    public void The_small_components_do_their_work_on_a_bare_object()
    {
        using var app = new TestApp();
        // The axis has length 2, yet one second turns the object by 90 degrees: angle is a speed
        // per second and the axis gives just the direction.
        var (rotator, callback) = (new TestRotator { axis = 2 * Vector3.UnitY, angle = 90 }, new IOSCallback());
        SceneObject.Create("Bench").With(new Test(), new TestMeshCreator(), new IOSTool(), callback, rotator);

        app.Run(1);

        Assert.Contains(app.LogEntries, entry => entry.Message == "2");
        Assert.Equal(10, DebugLines.Count);
        Assert.Equal(90, rotator.Transform.LocalAngles.Y, tolerance: 2f);
        Assert.Same(callback, IOSCallback.instance);
    }

    [Fact]
    public void The_own_music_test_finds_the_chart_generator()
    {
        using var game = TestGame.AtHome();
        var (generator, test) = (new BasicController(), new TestDIY());
        SceneObject.Create("Bench").With(new MusicAnalyzer(), generator, test);

        game.RunFrames(2);

        Assert.Same(generator, test.control);
    }

    [Fact]
    public void The_home_test_parses_the_tables_and_opens_the_song_list()
    {
        using var game = TestGame.InSongList();
        SongListWnd.Instance.Close();
        game.Run(1);
        Assert.False(SongListWnd.Exist);
        // Cleared so that the loading message below can come only from TestHome, not from the
        // game's own start.
        game.LogEntries.Clear();

        SceneObject.Create("Bench").Add(new TestHome());
        game.RunUntilOpen<SongListWnd>();

        Assert.True(game.HasLogged("SongDataManager  loaded."));
    }

    [Fact]
    public void The_layout_table_is_written_as_it_was_read()
    {
        // The second layout of title has no s part and empty has no layouts, so both omissions
        // must survive the round trip.
        const string lines = "title | p 0 12.5 s 30 d 200 48 | p -4 0 d 10 20\nempty\n";
        using var app = new TestApp();
        var table = AdjustData.Instance;
        table.FilePath = app.Folder.Write("adjustUI.txt", lines);

        table.ReadFromText();
        // With the file gone, the text compared below must have been written by WriteToText.
        File.Delete(table.FilePath);
        table.WriteToText();
        table.PrintMData();

        Assert.Equal(new(new(0, 12.5f), 30, new(200, 48)), table.mData["title"][0]);
        Assert.Equal(lines, File.ReadAllText(table.FilePath));
        Assert.True(app.HasLogged(lines));
    }
}
