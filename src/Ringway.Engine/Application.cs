namespace Ringway.Engine;

/// <summary>
/// One running game. It owns everything that changes; the engine's and the game's static members are doors to
/// the application that is <see cref="Current"/> on the calling thread.
/// </summary>
public sealed class Application : IDisposable
{
    [ThreadStatic] static Application? current;
    static int slotCount;

    readonly ReplacedLinks replacedLinks;
    readonly DataFolderLock folderLock;
    readonly long birth;
    object?[] locals = new object?[128];
    bool disposed;

    /// <summary>Opens the data folder and becomes the current application of this thread.</summary>
    /// <exception cref="IOException">The data folder cannot be used, or another application is using it.</exception>
    public Application(ApplicationOptions options)
    {
        Options = options;
        birth = options.Clock.GetTimestamp();
        Random = options.RandomSeed is { } seed ? new Random(seed) : new Random();
        replacedLinks = new ReplacedLinks(options.DataFolder);
        try
        {
            folderLock = new DataFolderLock(options.DataFolder);
        }
        catch
        {
            replacedLinks.Dispose();
            throw;
        }

        Logbook = new Logbook(Path.Combine(options.DataFolder, "log.txt"), options.Clock, options.OnLog);
        Store = new KeyValueStore(new SaveFile(options.DataFolder, options.Clock, Logbook));
        MakeCurrent();
    }

    /// <summary>
    /// Raised on the game's thread when a symbolic link in the data folder has made way for one of the game's own files,
    /// which are never written through a link. Links found before anyone listened are told to the first listener.
    /// </summary>
    public event Action? LinkReplaced;

    public static Application Current => current ?? throw new InvalidOperationException("No application runs on this thread.");

    public ApplicationOptions Options { get; }
    public Logbook Logbook { get; }
    public KeyValueStore Store { get; }
    public Random Random { get; }
    public AudioMixer Audio { get; } = new();

    /// <summary>Time since the application was made. Unlike frame time, it moves on within a frame.</summary>
    public TimeSpan Age => Options.Clock.GetElapsedTime(birth);

    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Whether something that is not the game, such as an advert, covers the screen. Game time and sound then stand still,
    /// and the pointer reaches only the handlers of the interface.
    /// </summary>
    public bool IsCovered { get; set => Audio.IsHeld = field = value; }

    /// <summary>Set once the game has asked to end: what the process should exit with.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>Why the game could not go on, for the host to show.</summary>
    public string? Failure { get; private set; }

    /// <summary>The current application's one <typeparamref name="T"/>, made on first use and disposed of with it.</summary>
    public static T Local<T>() where T : class, new()
    {
        var application = Current;
        var slot = Slot<T>.Index;
        return slot < application.locals.Length && application.locals[slot] is T local ? local : application.Keep(slot, new T());
    }

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame, <paramref name="seconds"/> after the one before. A paused application runs none.</summary>
    public void Tick(double seconds)
    {
        MakeCurrent();
        if (IsPaused)
            return;

        var components = Local<ComponentScheduler>();
        var routines = Local<RoutineScheduler>();

        Time.Advance(seconds, isHeld: IsCovered);
        Audio.Advance(seconds);
        MessageBus.Update();
        RouteInput();

        components.Start();
        components.Update();

        routines.Resume();
        Delay.Update();
        Tween.Update();

        components.LateUpdate();
        Layouts.Update();

        routines.ResumeAtEndOfFrame();
        Scenes.EndFrame();
        Local<RenderIndex>().Refresh();
        Store.SaveChanges();
        replacedLinks.Report(Logbook, LinkReplaced);
        Logbook.Flush();
    }

    /// <summary>Fills the list with the picture of the last frame. A host that shows nothing need not call it.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        list.Clear();
        Camera.Main?.Draw(list);
        CanvasPainter.Draw(list);
    }

    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        if (paused)
            Audio.Suspend();
        Announce(component => component.OnApplicationPause(paused));
    }

    public void SetFocus(bool focused)
    {
        MakeCurrent();
        if (HasFocus == focused)
            return;

        HasFocus = focused;
        Announce(component => component.OnApplicationFocus(focused));
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => ExitCode ??= 0;

    /// <summary>Ends the game because it cannot go on; the first reason is the one that the player is told.</summary>
    public void Fail(string reason)
    {
        Logbook.Write(LogKind.Error, reason);
        Failure ??= reason;
        ExitCode = 1;
    }

    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        var previous = current;
        MakeCurrent();
        Announce(component => component.OnApplicationQuit());
        foreach (var local in locals.OfType<IDisposable>().ToList())
            Log.Guard(local.Dispose);

        Store.Flush();
        Logbook.Dispose();
        folderLock.Dispose();
        replacedLinks.Dispose();
        current = previous == this ? null : previous;
    }

    void RouteInput()
    {
        var wasCovered = IsCovered;
        Input.Update();
        Local<PointerRouter>().Update();
        if (wasCovered)
            Input.Withhold();
    }

    // No frame may follow these events, so what their handlers save is written at once.
    void Announce(Action<Component> handler)
    {
        foreach (var component in Scenes.FindAll<Component>())
            Log.Guard(component, handler);

        Store.SaveChanges();
        Logbook.Flush();
    }

    T Keep<T>(int slot, T local) where T : class
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot * 2);

        locals[slot] = local;
        return local;
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
