namespace Ringway.Game;

// Opening windows.
public static partial class GlobalFunc
{
    /// <summary>Opens a window, or shows it again if it is open.</summary>
    public static void OpenWnd<T>(Action? onOpen = null) where T : Window<T>, new()
    {
        var (name, start) = (typeof(T).Name, SecondsSinceStartup);
        GameLog.Debug($"{name}_startTime:{start:F3}");
        PreloadWnd<T>(() =>
        {
            ShowOrOpen<T>();
            onOpen?.Invoke();
        });

        var end = SecondsSinceStartup;
        GameLog.Debug($"{name}_endTime:{end:F3}");
        GameLog.Debug($"{name}_delta:{end - start:F3}");
    }

    /// <summary>Templates are built on demand, so there is never anything to wait for.</summary>
    public static void PreloadWnd<T>(Action? onLoad) where T : Window<T>, new() => onLoad?.Invoke();

    public static void ShowLoading(bool show)
    {
        if (show)
            ShowOrOpen<LoadingWnd>();
        else if (LoadingWnd.Exist)
            LoadingWnd.Instance.Hide();
    }

    static double SecondsSinceStartup => Application.Current.Age.TotalSeconds;

    static void ShowOrOpen<T>() where T : Window<T>, new()
    {
        if (Window<T>.Exist)
            Window<T>.Instance.Show();
        else
            Window<T>.Instance.Open();
    }
}
