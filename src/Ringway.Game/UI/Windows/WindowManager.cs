namespace Ringway.Game;

/// <summary>The open windows in drawing order, and which of them is the active one.</summary>
public static partial class WindowManager
{
    public static List<IWindow> AllWindows => Registry.AllOpenWindow;

    /// <summary>The topmost visible window that may be active.</summary>
    public static IWindow? ActiveWindow
    {
        get
        {
            if (Registry.IsSortingOrderDirty)
                Sort();

            return AllWindows.FindLast(static window => window is { Visible: true, CanBeActiveWindow: true });
        }
    }

    static State Registry => Application.Local<State>();

    /// <summary>Registers a window in place of any other of its class.</summary>
    public static void Add(IWindow? window)
    {
        if (window is null)
            return;

        Remove(window.GetType());
        AllWindows.Add(window);
    }

    public static void Remove(IWindow? window) => RemoveWhere(open => open == window);

    public static void Remove(Type windowType) => RemoveWhere(open => open.GetType() == windowType);

    public static void SetSortingOrderDirty() => Registry.IsSortingOrderDirty = true;

    public static void Sort()
    {
        // A window whose object went with its scene compares above everything from both sides, which the list's own sort rejects.
        var byPresence = AllWindows.ToLookup(window => window.WndObject is not null);
        Keep([.. byPresence[false], .. byPresence[true].Order()]);
        Registry.IsSortingOrderDirty = false;
    }

    public static T? GetWindow<T>() where T : class, IWindow => (T?)Find(typeof(T));

    public static void Close(Type windowType) => Find(windowType)?.Close();

    public static void CloseAll() => CloseAllBut(_ => false);

    public static void CloseAll(Type exceptType) => CloseAllBut(window => window.GetType() == exceptType);

    public static void CloseAll(IReadOnlyList<IWindow> noCloseWnds) =>
        CloseAllBut(window => noCloseWnds.Any(kept => kept.GetType() == window.GetType()));

    /// <summary>Closes every other window and activates the one of this class.</summary>
    public static void CloseAll<T>() where T : class, IWindow
    {
        CloseAll(typeof(T));
        GetWindow<T>()?.Active();
    }

    /// <summary>
    /// Makes a change to the windows and, if another one is on top afterwards, passes the active role to it.
    /// <paramref name="then"/> runs between the two, so that the new active window finds the backdrops in place.
    /// </summary>
    internal static void HandOver(Action change, Action? then = null)
    {
        var before = ActiveWindow;
        change();
        var after = ActiveWindow;
        then?.Invoke();
        if (before == after)
            return;

        before?.Deactive();
        after?.Active();
    }

    static IWindow? Find(Type windowType) => AllWindows.Find(window => window.GetType() == windowType);

    static void RemoveWhere(Predicate<IWindow> matches)
    {
        AllWindows.RemoveAll(matches);
        SetSortingOrderDirty();
    }

    static void CloseAllBut(Func<IWindow, bool> isKept)
    {
        var windows = AllWindows.ToLookup(isKept);
        foreach (var window in windows[false])
            window.Close();

        Keep([.. windows[true]]);
    }

    static void Keep(IWindow[] windows)
    {
        AllWindows.Clear();
        AllWindows.AddRange(windows);
    }

    sealed class State
    {
        public readonly List<IWindow> AllOpenWindow = [];
        public readonly Dictionary<PopListType, List<IWindow>> PopWindows = [], ReadyPopWindows = [];
        public readonly Dictionary<IWindow, Action?> popWindEvent = [];
        public bool IsSortingOrderDirty;
    }
}
