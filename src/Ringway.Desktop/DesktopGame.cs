using Ringway.Game;

namespace Ringway.Desktop;

/// <summary>Puts the game together with its window, its sound card and the desktop's services.</summary>
static class DesktopGame
{
    const int IconSize = 128;
    const float IconDelaySeconds = 0.3f;

    static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Plays until the game ends, and returns why it could not go on, if that is how it ended.</summary>
    /// <exception cref="IOException">The data folder cannot be used.</exception>
    public static string? Play(Options options)
    {
        Sprite.WarmUp();
        Font.WarmUp();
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
            Run(application, options);
        }
        catch (Exception error)
        {
            application.Logbook.Write(error);
            application.Fail($"Ringway has stopped: {error.Message}");
        }
        return application.Failure;
    }

    static void Run(Application application, Options options)
    {
        Sprite.ParseAhead();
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
