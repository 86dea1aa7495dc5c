namespace Ringway.Game;

/// <summary>The gradients of the colour themes, each list by theme number.</summary>
public sealed class ThemeManager
{
    const string ResourceName = "Theme/ThemeManager";

    /// <summary>The main gradients and those of the top bar, which run from the bottom up.</summary>
    public List<ThemeData> ThemeList = [], TopList = [];

    /// <summary>The backdrops: a top, a middle and a bottom colour each.</summary>
    public List<ThemeData> BackList = [];

    public ThemeChangeHandler? OnThemeChangeHandler;

    public delegate void ThemeChangeHandler();

    public static ThemeManager? Instance => Resources.Load<ThemeManager>(ResourceName);

    public ThemeData? GetTheme(int style) => ThemeList.ElementAtOrDefault(style);

    public ThemeData? GetTopTheme(int style) => TopList.ElementAtOrDefault(style);

    public ThemeData? GetBackTheme(int style) => BackList.ElementAtOrDefault(style);

    /// <summary>Has every themed element take the theme in force again.</summary>
    public void ChangeTheme() => OnThemeChangeHandler?.Invoke();

    // Violet, ocean, ember and forest.
    [Resource(ResourceName)]
    static ThemeManager Build() => new()
    {
        ThemeList = Gradients([0x22124F, 0x37217E], [0x0E2850, 0x174580], [0x45102F, 0x78204C], [0x0C3535, 0x15594F]),
        TopList = Gradients([0x32127A, 0x4A1FA8], [0x0E3A7A, 0x1757A8], [0x701444, 0x9E2258], [0x0B524C, 0x137566]),
        BackList = Gradients(
            [0x32127A, 0x1A0B45, 0x0B0522],
            [0x0E3A7A, 0x0A1E45, 0x040D22],
            [0x701444, 0x3D0B30, 0x1D0519],
            [0x0B524C, 0x082E33, 0x03151C]),
    };

    static List<ThemeData> Gradients(params int[][] themes) =>
        [.. themes.Select((colors, index) => new ThemeData(index, new Gradient(Array.ConvertAll(colors, Color.Hex))))];
}
