/*
 * Covers the asset managers for charts, sounds, effects and sprites: how names are resolved, what
 * is cached, and how missing assets are reported. Tests write files or register factories first,
 * then load through the shared manager instances and look at results, callbacks and the log.
 */
namespace Ringway.Game.Tests;

public sealed class AssetCacheTests
{
    [Fact]
    public void A_preload_reports_each_name_by_its_place_or_as_failed()
    {
        using var game = new TestGame();
        game.Folder.Write("resources/Notes/etude.txt", "chart");
        game.Start();
        List<int> reported = [];

        NoteAssetManager.Instance.Preload(["notes/etude.txt", "", "nowhere", "etude"], reported.Add);
        game.RunUntil(() => reported.Count == 4);

        // Places 0 and 3 name the same chart with and without folder, the empty name at place 1
        // counts as done, and "nowhere" gives -1. The results are sorted, so the order of
        // completion does not matter.
        Assert.Equal([-1, 0, 1, 3], reported.Order());
        Assert.Equal("chart", NoteAssetManager.Instance.Load("etude"));

        NoteAssetManager.Instance.UnloadAll();
        // The file is still on disk, yet the bare name finds nothing once the cache is emptied.
        Assert.Null(NoteAssetManager.Instance.Load("etude"));
    }

    [Fact]
    public void A_missing_sound_is_reported_once()
    {
        using var game = new TestGame();

        Assert.All([1, 2], _ => Assert.Null(SoundAssetManager.Instance.Load("nowhere")));

        Assert.Single(game.LogEntries, entry => entry.Message.Contains("[nowhere]"));
    }

    [Fact]
    public void Own_music_that_is_gone_takes_its_chart_along_and_no_other_file()
    {
        using var game = TestGame.AtHome();
        var chart = game.Folder.Write("data/DIYNotes/Lost Song.txt", "chart");
        var bystander = game.Folder.Write("data/diary.txt", "private");
        var failed = false;

        // The music file does not exist, so the preload fails and removes the chart of the same
        // name.
        SoundAssetManager.Instance.PreLoadDIY($"file://{game.MusicFolder}/Lost Song.mp3", onFinish: null, () => failed = true);
        game.RunsInRealTime = true;
        game.RunUntil(() => failed);
        // Seen from the DIYNotes folder, "../diary" leads to data/diary.txt, which must survive.
        NoteAssetManager.Instance.DeleteDIYNote("../diary");

        Assert.Equal((false, true), (File.Exists(chart), File.Exists(bystander)));
    }

    [Fact]
    public void A_unit_loads_the_effects_of_the_unit_that_it_reflects()
    {
        using var game = new TestGame();
        game.Folder.Write("resources/Common/dependencies.json",
            """{ "1": { "effect": ["spark"] }, "2": { "reflectId": "1" } }""");
        var built = 0;
        Resources.Register("Effect/spark", () => new SceneObject($"spark {++built}"));
        RelativeAssetManager.Init();

        // Unit 2 lists no effects of its own and takes those of unit 1 through reflectId. Unit 3
        // has no entry and adds nothing, so one object is built.
        EffectAssetManager.Instance.Preload(["2", "3"]);

        Assert.Equal(1, built);
        Assert.Equal(["effect/spark"], RelativeAssetManager.GetRelativeEffects("2"));
    }

    [Fact]
    public void Sprites_are_found_by_bare_name_and_a_missing_one_shows_the_default()
    {
        using var game = new TestGame();
        var sprites = SpriteManager.Instance;

        Assert.Same(Sprite.Load("IconImg/icon_ad"), sprites.GetSprite("ICON_AD"));
        // An empty name gives the default sprite without a log entry. That has to be checked
        // before "nowhere" is asked for, which does log one.
        Assert.Same(sprites.GetDefaultSprite(), sprites.GetSprite(""));
        Assert.False(game.HasLogged("Missing Sprite"));
        Assert.Same(sprites.GetDefaultSprite(), sprites.GetSprite("nowhere"));
        Assert.True(game.HasLogged("Missing Sprite"));
    }
}
