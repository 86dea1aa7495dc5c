using System.Text.RegularExpressions;

namespace Ringway.Bench;

/// <summary>A player with no plan, who taps, drags, types, resizes and wanders off at random.</summary>
sealed partial class Monkey(TestGame game, int seed)
{
    static readonly string[] Texts = ["a", "light", " ", "{0}", "%", "ليل", "夜", "<b>", "\\", "-1", "110101199003070000", "😀"];

    readonly Random random = new(seed);
    readonly DrawList picture = new();

    /// <summary>The windows that have been on the screen.</summary>
    public HashSet<string> Visited { get; } = [];

    static bool IsHome => !LoadingWnd.Instance.Visible
        && !Application.Current.IsCovered
        && WindowManager.ActiveWindow is SongListWnd or ProtocolWnd;

    public void Act()
    {
        switch (random.Next(100))
        {
            case < 25 when Application.Current.IsCovered:
                game.WatchAd();
                break;
            case < 62:
                TapOneOf(Reachable());
                break;
            case < 72:
                game.TapAt(AnyPoint());
                break;
            case < 84:
                game.Drag(AnyPoint(), AnyPoint() / 2, flick: true);
                break;
            case < 88:
                Input.ReportWheel(random.Next(-5, 6));
                break;
            case < 92:
                game.Press(Pick(Enum.GetValues<Key>()));
                break;
            case < 96:
                game.Type(Pick(Texts));
                break;
            case < 97:
                Resize();
                break;
            default:
                WanderOff();
                break;
        }

        // Mostly quicker than any window can answer, now and then slow enough for everything to finish.
        game.RunFrames(random.Next(8) == 0 ? random.Next(60) : random.Next(3));
        Look();
    }

    /// <summary>Presses only what leads back, and tells whether that ends on the song list or the terms.</summary>
    public bool FindsHome()
    {
        for (var tries = 0; tries < 400 && !IsHome; tries++)
        {
            TapOneOf(Reachable().FindAll(control => WayBack.IsMatch(control.ToString())));
            game.Run(0.25);

            // A song of the player's own is read and analysed in real time.
            if (LoadingWnd.Instance.Visible)
                Thread.Sleep(10);
        }

        return IsHome;
    }

    [GeneratedRegex(
        "(exit|close|cancel|back|pause|noThanks)[^/]*$|UIMainMenu/|CheatWnd2.*(Button1|ShakeSaveBtn)"
            + "|ChestWnd.*(ChestItem|nextBtn)|(Tutorial|Sensitivity|GetReward)Wnd.*CommonBtnItem",
        RegexOptions.IgnoreCase)]
    internal static partial Regex WayBack { get; }

    static List<SceneObject> Reachable() =>
    [
        .. Scenes.Persistent.Roots.SelectMany(root => root.Tree(includeInactive: false)).Where(node =>
            node.Transform is CanvasRect
            && node.Get<IPointerHandler>() is not null
            && HitTest.At(Middle(node))?.IsWithin(node) == true),
    ];

    static Vector2 Middle(SceneObject control) => control.CanvasRect.WorldArea.Center;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    Vector2 AnyPoint() => Canvas.Area.PointAt(new(random.NextSingle(), random.NextSingle()));

    // Some taps are double, and the star counter needs eight for the console.
    void TapOneOf(List<SceneObject> controls)
    {
        var point = controls is [] ? AnyPoint() : Middle(Pick(controls));
        for (var taps = random.Next(20) switch { 0 => 8, < 4 => 2, _ => 1 }; taps > 0; taps--)
            game.TapAt(point);
    }

    void Resize()
    {
        var height = random.Next(160, 1400);
        Screen.Resize(height * 9 / 16, height);
    }

    void WanderOff()
    {
        game.Application.SetFocus(false);
        game.Application.SetPaused(random.Next(2) == 0);
        game.Clock.Advance(TimeSpan.FromMinutes(random.Next(30)));
        game.Step();
        game.Application.SetPaused(false);
        game.Application.SetFocus(true);
    }

    void Look()
    {
        Visited.UnionWith(WindowManager.AllWindows.Where(window => window.Visible).Select(window => window.TemplateName));
        if (random.Next(25) == 0)
            game.Application.Draw(picture);

        if (game.Application.ExitCode == 0)
            game.Restart();
    }
}
