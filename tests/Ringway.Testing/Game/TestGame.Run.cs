namespace Ringway.Testing;

// Getting into a run.
public sealed partial class TestGame
{
    /// <summary>A returning player's game, with the song's clock just started.</summary>
    public static TestGame InRun(int song = ConstantData.firstSongId, Action<TestGame>? prepare = null) =>
        BeforeRun(song, prepare).StartRun();

    /// <summary>The same, for the first song with another chart. <see cref="TestChart"/> writes one.</summary>
    public static TestGame InRun(string chart, Action<TestGame>? prepare = null) => InRun(prepare: game =>
    {
        game.WithChart(chart);
        prepare?.Invoke(game);
    });

    /// <summary>A returning player's game, with the run built and waiting to be started.</summary>
    public static TestGame BeforeRun(int song = ConstantData.firstSongId, Action<TestGame>? prepare = null)
    {
        var game = AtHome(prepare).LoadLevel(song);
        game.RunUntilBuilt();
        return game;
    }

    /// <summary>Puts a chart in the place of the first song's.</summary>
    public TestGame WithChart(string chart)
    {
        Folder.Write("resources/Notes/first_light.txt", chart);
        return this;
    }

    /// <summary>Puts silence of a length in the place of the first song's music, for a chart that runs past its end.</summary>
    public TestGame WithSilentMusic(int seconds)
    {
        var music = Folder["resources/Sounds/Songs/first_light.ogg"];
        Directory.CreateDirectory(Path.GetDirectoryName(music)!);
        File.WriteAllBytes(music, Silence(seconds));
        return this;
    }

    // Mono bytes at the lowest rate that the game plays, which it reads as any other music and which take little room.
    static byte[] Silence(int seconds)
    {
        const int Rate = 4000;
        var data = seconds * Rate;
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write("RIFF"u8);
            writer.Write(36 + data);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(Rate);
            writer.Write(Rate);
            writer.Write((short)1);
            writer.Write((short)8);
            writer.Write("data"u8);
            writer.Write(data);
            writer.Write(Enumerable.Repeat((byte)128, data).ToArray());
        }

        return stream.ToArray();
    }

    /// <summary>Chooses a song as the song list does, and asks for the level.</summary>
    public TestGame LoadLevel(int song = ConstantData.firstSongId)
    {
        Util.QuickPlay(song);
        GlobalFunc.LoadScene(SceneNames.Game);
        Step();
        return this;
    }

    public void RunUntilBuilt() =>
        RunUntil(() => Gamer.Current is not null && MainScript.Instance.mScene == LevelScene.Instance, seconds: 90);

    /// <summary>Starts a run that has been built, and waits until its clock runs.</summary>
    public TestGame StartRun()
    {
        RunUntilOpen<PrepareWnd>();
        this.CloseAdIfAny();
        if (TutorialWnd.Exist)
            this.Tap("TutorialWnd/CommonBtnItem");

        this.Tap("startBtn");
        RunUntil(() => Gamer.Instance.isPlaying);
        return this;
    }

    /// <summary>Waits for the result, leaves the interstitial if one comes, and lets the stars land.</summary>
    public TestGame RunUntilResult()
    {
        RunUntilOpen<SettlementWnd>();
        Run(0.5);
        this.CloseAdIfAny();
        Run(2);
        return this;
    }

    /// <summary>Ends the run through the pause window.</summary>
    public TestGame QuitRun()
    {
        this.Tap("pauseBtn");
        Run(0.4);
        this.Tap("PauseWnd/backBtn");
        return this;
    }

    /// <summary>Runs frames until the song clock has passed a time, or has stopped.</summary>
    public void RunToSongTime(float seconds) =>
        RunUntil(() => Gamer.Instance.PassedTime > seconds || !Gamer.Instance.isPlaying, seconds + 1);
}
