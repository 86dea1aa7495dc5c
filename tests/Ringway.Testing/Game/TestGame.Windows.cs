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

    /// <summary>Runs frames until a window is shown and no loading window covers it.</summary>
    public T RunUntilOpen<T>(double seconds = 30) where T : Window<T>, new()
    {
        RunUntil(() => WindowManager.GetWindow<T>() is { Visible: true } && !LoadingWnd.Instance.Visible, seconds, typeof(T).Name + " is open");
        Step();
        return WindowManager.GetWindow<T>()!;
    }
}
