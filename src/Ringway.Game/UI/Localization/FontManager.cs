namespace Ringway.Game;

/// <summary>The fonts of the languages whose scripts need their own, and the default font for all others.</summary>
public sealed class FontManager(Font defaultFont, List<FontGroup> fontGroups)
{
    const string AssetName = "Font/FontManager";

    readonly Dictionary<SystemLanguage, FontGroup> fontGroupsDic = [];

    public List<FontGroup> FontGroups { get; } = fontGroups;

    /// <summary>The normal font of the system's language.</summary>
    public static Font PlayerFont => GetFont(DataManager.SystemLanguage, FontType.Normal);

    static FontManager mFontManager => Application.Local<Loaded>().Asset ??= Load();

    public static void Initialize() => mFontManager.FillMap();

    public static Font GetFont(SystemLanguage language, int style) => mFontManager.GetLocalFont(language, style);

    public static Font GetFont(SystemLanguage language, FontType style) => GetFont(language, (int)style);

    public Font GetLocalFont(SystemLanguage language, int style)
    {
        FillMap();
        return fontGroupsDic.GetValueOrDefault(language)?.GetFont(style) ?? defaultFont;
    }

    /// <summary>The tag by which text layout knows a language; those in Latin letters are all set alike.</summary>
    internal static string TagOf(string language) => language switch
    {
        "ChineseSimplified" => "zh-Hans",
        "ChineseTraditional" => "zh-Hant",
        "Japanese" => "ja",
        "Korean" => "ko",
        "Arabic" => "ar",
        "Thai" => "th",
        _ => "en",
    };

    // Digits and Latin words keep the house font in every language; the tag chooses the face that stands behind it.
    [Resource(AssetName)]
    static FontManager Asset() => new(Font.Default,
    [
        Group(SystemLanguage.ChineseSimplified),
        Group(SystemLanguage.ChineseTraditional),
        Group(SystemLanguage.Japanese),
        Group(SystemLanguage.Korean),
        Group(SystemLanguage.Arabic),
        Group(SystemLanguage.Thai),
    ]);

    // The game's type is heavy: its normal style is already bold.
    static FontGroup Group(SystemLanguage language)
    {
        Font Style(FontWeight weight, bool italic) => Font.Get(Font.HouseFamily, weight, italic, TagOf(language.ToString()));

        return new(language,
        [
            Style(FontWeight.Bold, italic: false), Style(FontWeight.ExtraBold, italic: false),
            Style(FontWeight.Bold, italic: true), Style(FontWeight.ExtraBold, italic: true),
        ]);
    }

    static FontManager Load()
    {
        if (Resources.Load<FontManager>(AssetName) is { } asset) return asset;
        Log.Error($"There is no font table {AssetName}; every language gets the default font.");
        return new FontManager(Font.Default, []);
    }

    void FillMap()
    {
        foreach (var group in FontGroups) fontGroupsDic.TryAdd(group.Language, group);
    }

    sealed class Loaded
    {
        public FontManager? Asset { get; set; }
    }
}
