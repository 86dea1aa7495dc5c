namespace Ringway.Game;

/// <summary>The screen over which a queue's pop-ups open.</summary>
public enum PopListType
{
    songlistWnd = 0,
    settlementWnd = 1,
}

// Pop-ups wait until their host screen asks for the next. Closing one makes the host active again, so a queue drains one by one.
public static partial class WindowManager
{
    /// <summary>
    /// Queues a window, unless one of its class is queued; <paramref name="openEvent"/> runs right after it opens.
    /// </summary>
    public static void AddPopWnd(IWindow window, PopListType popListType, Action? openEvent = null)
    {
        if (!PopWindosContains(window, popListType))
        {
            var queue = Queue(popListType);
            queue.Add(window);
            queue.Sort(SortPriority);
            Registry.popWindEvent[window] = openEvent;
        }

        ProcessPopWnd(popListType);
    }

    /// <summary>Opens the next window of a queue and returns it.</summary>
    public static IWindow? GetPopWnd(PopListType popListType)
    {
        if (Queue(popListType) is not [var window, ..] queue)
            return null;

        queue.RemoveAt(0);
        window.Open();
        if (Registry.popWindEvent.Remove(window, out var openEvent))
            openEvent?.Invoke();

        return window;
    }

    /// <summary>Puts the windows that were held back at the end of their queue.</summary>
    public static void ReadyPopWndToNormal(PopListType popListType)
    {
        Queue(popListType).AddRange(HeldBack(popListType));
        HeldBack(popListType).Clear();
        ProcessPopWnd(popListType);
    }

    public static bool PopWindosContains(IWindow window, PopListType popListType) =>
        Queue(popListType).Exists(queued => queued.TemplateName == window.TemplateName);

    /// <summary>Holds back what stands behind a cut-off window, and then what exceeds the queue's length.</summary>
    public static void ProcessPopWnd(PopListType popListType)
    {
        var queue = Queue(popListType);
        if (queue.FindIndex(window => window.IsCutOff) is >= 0 and var cutOff)
            HoldBackFrom(cutOff + 1);

        HoldBackFrom(Math.Min(ConstantData.MaxPopWndCount, queue.Count));

        void HoldBackFrom(int index)
        {
            HeldBack(popListType).AddRange(queue[index..]);
            queue.RemoveRange(index, queue.Count - index);
        }
    }

    public static int SortPriority(IWindow w1, IWindow w2) => w1.PopWndPriority - w2.PopWndPriority;

    static List<IWindow> Queue(PopListType type) => ListOf(Registry.PopWindows, type);

    static List<IWindow> HeldBack(PopListType type) => ListOf(Registry.ReadyPopWindows, type);

    static List<IWindow> ListOf(Dictionary<PopListType, List<IWindow>> lists, PopListType type) =>
        lists.TryGetValue(type, out var list) ? list : lists[type] = [];
}
