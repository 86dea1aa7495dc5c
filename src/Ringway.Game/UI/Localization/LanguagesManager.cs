using System.Globalization;

namespace Ringway.Game;

/// <summary>Holds the texts of the chosen language, and tells the interface when they have changed.</summary>
public sealed class LanguagesManager : Singleton<LanguagesManager>
{
    const string defaultLanguage = "English";
    const string defaultKey = "Key";

    Dictionary<string, string>? localizedText;
    List<string> supportedList = [];

    public LanguagesManager() => GameLog.Debug("Language Manager Construct");

    public delegate void LanguageChangeHandler();

    public event LanguageChangeHandler? OnLanguageChange;

    /// <summary>The table's languages, by the names that the system gives them.</summary>
    public List<string> SupportedList => supportedList;

    /// <summary>What each language of <see cref="SupportedList"/> calls itself.</summary>
    public List<string> supportedListShow { get; private set; } = [];

    public string TableName() => "Languages";

    public void InitLanguage() => Initialize(TableName(), "");

    /// <summary>Loads a language from a table: the player's own when <paramref name="langID"/> is empty.</summary>
    public void Initialize(string name, string langID)
    {
        var wanted = langID != "" ? langID : DataManager.Language;
        (localizedText, supportedList, supportedListShow) = ([], [], []);
        if (TableParser.ParseTable(name) is { } grid) Load(new LanguageTable(grid, defaultKey), wanted);
        AnnounceChange();
    }

    /// <summary>The text of a key. A key that the table lacks is shown itself, with spaces for its underscores.</summary>
    public string Name(string key) => localizedText is null ? key : localizedText.GetValueOrDefault(key) ?? key.Replace('_', ' ');

    /// <summary>The text of a key with its placeholders filled. One whose braces make no sense is shown as it stands.</summary>
    public string Name(string key, params ReadOnlySpan<object?> args)
    {
        var text = Name(key);
        if (DataManager.Language == "Arabic") text = text.Replace("{٠}", "{0}").Replace("{١}", "{1}");
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return text;
        }
    }

    public string GetItem(string key) => Name(key);

    /// <summary>
    /// The texts of a device's language, English where the table has none, for what is said before the game runs; with
    /// the font that draws them in that language's letter forms.
    /// </summary>
    /// <param name="table">The language table's text.</param>
    /// <exception cref="ContentException">The table cannot be read.</exception>
    public static (Dictionary<string, string> Texts, Font Font) BeforeStart(string table, SystemLanguage device)
    {
        var grid = TableParser.ParseGrid(table, "Languages") ?? throw new ContentException("The language table is empty.");
        var read = new LanguageTable(grid, defaultKey);
        var language = read.Languages.Contains(DataManager.LanguageOf(device)) ? DataManager.LanguageOf(device) : defaultLanguage;
        return (read.TextsOf(language), Font.Get(Font.HouseFamily, FontWeight.Bold, language: FontManager.TagOf(language)));
    }

    public Dictionary<string, string>? GetAllItem() => localizedText;

    // Texts stay in reading order: Arabic is joined and turned when it is laid out, after its arguments are in.
    void Load(LanguageTable table, string wanted)
    {
        (supportedList, supportedListShow) = (table.Languages, table.DisplayNames);
        var language = supportedList.Contains(wanted) ? wanted : defaultLanguage;
        if (supportedList.Contains(language)) localizedText = table.TextsOf(language);
        TextLayout.Language = FontManager.TagOf(language);
    }

    void AnnounceChange()
    {
        if (OnLanguageChange is null) return;
        foreach (var handler in Delegate.EnumerateInvocationList(OnLanguageChange)) Log.Guard(handler.Invoke);
        MessageBus.Send(EMessageType.LanguagleChangeUI, 0, sender: this);
    }
}
