namespace Ringway.Testing;

// The way to the settings.
public sealed partial class TestGame
{
    public static TestGame InSettings(Action<TestGame>? prepare = null)
    {
        var game = AtHome(prepare);
        game.Run(1.2);
        GlobalFunc.OpenWnd<SettingWnd>();
        game.Run(0.5);
        return game;
    }

    /// <summary>Taps an entry of the settings and lets what it opens settle.</summary>
    public void Choose(string entry)
    {
        this.Tap("SettingWnd/" + entry);
        Run(0.5);
    }

    /// <summary>Runs until a label, such as a toast's, shows the text of a key.</summary>
    public void RunUntilTold(string key) =>
        RunUntil(() => Scenes.FindAll<Label>().Exists(label => label.Text == UILocalization.Name(key)), seconds: 2, what: key);
}
