namespace Ringway.Game;

/// <summary>Keeps a label in the font of the player's language, and at another size for the languages that need one.</summary>
public sealed class LocalizationFont : LanguageFollower
{
    public int FontType;
    public List<SystemLanguage> targetLanguage = [];

    /// <summary>The size for each of <see cref="targetLanguage"/>.</summary>
    public List<int> languageFontSize = [];

    float? oriSize;

    protected override void OnHasChanged()
    {
        var label = Object.Require<Label>();
        var language = DataManager.SystemLanguage;
        oriSize ??= label.FontSize;
        label.Font = FontManager.GetFont(language, FontType);
        if (targetLanguage.Count == 0) return;

        var index = targetLanguage.IndexOf(language);
        label.FontSize = index >= 0 && index < languageFontSize.Count ? languageFontSize[index] : oriSize.Value;
    }
}
