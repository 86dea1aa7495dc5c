namespace Ringway.Testing;

// Windows and languages.
public sealed partial class TestGame
{
    public TestGame InLanguage(string language)
    {
        Application.MakeCurrent();
        DataManager.Language = language;
        return this;
    }

    /// <summary>The lines that the toast window shows now.</summary>
    public List<string> Toasts => HintBoxWnd.Exist
        ? [.. HintBoxWnd.Instance.WndObject!.GetAllInTree<Label>(includeInactive: false).Select(label => label.Text)]
        : [];

    /// <summary>Opens a window directly, and waits until it has come to rest.</summary>
    public T Open<T>() where T : Window<T>, new()
    {
        GlobalFunc.OpenWnd<T>();
        var window = RunUntilOpen<T>();
        Run(0.4);
        return window;
    }

    /// <summary>Runs frames until a window is shown and no loading window covers it.</summary>
    public T RunUntilOpen<T>(double seconds = 30) where T : Window<T>, new()
    {
        var what = typeof(T).Name + " is open";
        RunUntil(() => WindowManager.GetWindow<T>() is { Visible: true } && !LoadingWnd.Instance.Visible, seconds, what);

        // The music search lists the library off the game's thread.
        RunUntil(GlobalFunc.TakeListing, seconds);
        Step();
        return WindowManager.GetWindow<T>()!;
    }
}
