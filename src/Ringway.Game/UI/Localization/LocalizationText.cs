namespace Ringway.Game;

/// <summary>Keeps a label's text in the player's language.</summary>
public sealed class LocalizationText : LanguageFollower
{
    public string key = "";

    /// <summary>Whether to leave out the text's placeholder, for a label whose number stands elsewhere.</summary>
    public bool isHideSpecail;

    // Copied with the component: the label of a live original may be wearing the Thai font at the time.
    Font? oriFont;

    public void ChangeKey(string newKey)
    {
        key = newKey;
        OnHasChanged();
    }

    protected override void OnHasChanged()
    {
        var label = Object.Require<Label>();
        var text = UILocalization.Name(key);
        oriFont ??= label.Font;
        label.Text = isHideSpecail ? text.Replace("{0}", "") : text;
        label.Font = DataManager.SystemLanguage == SystemLanguage.Thai
            ? FontManager.GetFont(SystemLanguage.Thai, FontType.Normal)
            : oriFont;
    }
}
