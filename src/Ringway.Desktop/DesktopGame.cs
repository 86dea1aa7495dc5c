using Ringway.Game;

namespace Ringway.Desktop;

/// <summary>Puts the game together with its window, its sound card and the desktop's services.</summary>
static class DesktopGame
{
    const int IconSize = 128;
    const float IconDelaySeconds = 0.3f;

    // Beside the program, or in an application bundle's Resources beside its MacOS folder.
    static readonly string ResourceFolder = new[] { AppContext.BaseDirectory, Path.Combine(AppContext.BaseDirectory, "..", "Resources") }
        .FirstOrDefault(folder => Directory.Exists(Path.Combine(folder, "content")), AppContext.BaseDirectory);

    // Once, as taking the fonts again would start their list anew.
    static readonly Lazy<Task> Fonts = new(() => Font.WarmUp(FontFolder));

    public static string ContentFolder => Path.Combine(ResourceFolder, "content");

    /// <summary>A release's own fonts. A build runs on the system's.</summary>
    static string FontFolder => Path.Combine(ResourceFolder, "fonts");

    /// <summary>Readies the fonts, before any text is laid out.</summary>
    public static void WarmUpFonts() => _ = Fonts.Value;

    /// <summary>Plays until the game ends, and returns why it could not go on, if that is how it ended.</summary>
    /// <param name="displayProblem">What stands in the way of a window, or none.</param>
    /// <exception cref="IOException">The data folder cannot be used.</exception>
    public static string? Play(Options options, Task<string?> displayProblem)
    {
        Sprite.WarmUp();
        WarmUpFonts();
        using var application = new Application(new()
        {
            DataFolder = options.DataFolder,
            ContentFolder = ContentFolder,
            ResourceAssemblies = [GameEntry.Assembly],
            Device = DesktopDevice.Describe(),
            Services = DesktopServices.Create(options.MusicFolder),
            Clipboard = new SystemClipboard(),
        });
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => application.Logbook.Write((Exception)crash.ExceptionObject);
        TaskScheduler.UnobservedTaskException += (_, fault) => application.Logbook.Write(fault.Exception);
        try
        {
            Run(application, options, displayProblem);
        }
        catch (Exception error)
        {
            application.Logbook.Write(error);
            application.Fail($"Ringway has stopped: {error.Message}");
        }
        return application.Failure;
    }

    static void Run(Application application, Options options, Task<string?> displayProblem)
    {
        Sprite.ParseAhead();
        if (displayProblem.Result is { } problem)
        {
            application.Fail(problem);
            return;
        }

        using var window = new GameWindow(ContentFolder, options.Size);
        using var card = ISoundCard.Open();
        if (card is not null) application.Audio.Connect(card, TimeProvider.System);
        else Log.Warning("There is no sound card; the game plays silent.");

        GameEntry.Launch();

        // Not before the first frame, which would have to wait for the picture.
        Delay.Call(IconDelaySeconds, () => window.SetIcon(Sprite.Load("Sprites/logo_mark").ToTexture(IconSize, IconSize)));
        new GameLoop(application, window).Run();
    }
}
