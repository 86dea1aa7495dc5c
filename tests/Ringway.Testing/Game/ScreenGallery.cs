namespace Ringway.Testing;

/// <summary>Pictures of the screens, left in artifacts/screens for people to look at.</summary>
public static class ScreenGallery
{
    /// <summary>The usual one, the one with the longest words, the one from right to left and the one without spaces.</summary>
    public static IEnumerable<object[]> Languages => [["English"], ["German"], ["Arabic"], ["Thai"]];

    /// <summary>
    /// Lets the screen settle and saves it under its name and the language. A character that no font has is a fault.
    /// </summary>
    public static Picture Shoot(this TestGame game, string name, double settleSeconds = 0.5)
    {
        game.Run(settleSeconds);
        if (Scenes.FindAll<Label>().Find(label => label.Layout.MissingCharacters.Count > 0) is { } broken)
            throw new InvalidOperationException($"No font can show \"{broken.Text}\" on {broken.Object}.");

        return Screenshots.Save(game.Application, $"{name}_{DataManager.Language}");
    }
}
