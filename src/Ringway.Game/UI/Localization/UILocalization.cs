namespace Ringway.Game;

/// <summary>Turns text keys into what the player reads.</summary>
public static class UILocalization
{
    public static string Name(string key) => LanguagesManager.Instance.Name(key);

    public static string Name(string key, params ReadOnlySpan<object?> args) => LanguagesManager.Instance.Name(key, args);
}
