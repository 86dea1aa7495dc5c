namespace Ringway.Desktop.Tests;

/// <summary>Works the real mouse and keyboard over the tests' window, whose xdotool name is %1.</summary>
sealed class Hand(GameWindow window)
{
    readonly WindowInput input = new(window);

    /// <summary>The action is over before the window is polled, so a whole click falls between two polls.</summary>
    public void Do(string action)
    {
        GlThread.Display.Xdotool(["search", "--name", GameWindow.Title, .. action.Split(' '), "sleep", "0.1"]);
        // While X has older events queued, a poll takes only those.
        input.Poll();
        input.Poll();
    }
}
