namespace Ringway.Game;

/// <summary>Keeps a text in the world in the player's language.</summary>
// Dormant: the world holds no text. A template that puts a text in the world would carry it.
public sealed class LocalizationTextMesh : LanguageFollower
{
    public string key = "";

    public void ChangeKey(string newKey)
    {
        key = newKey;
        OnHasChanged();
    }

    protected override void OnHasChanged() => Object.Require<TextMesh>().Text = UILocalization.Name(key);
}
