namespace Ringway.Engine;

/// <summary>The current application's log. Work on another thread takes its <see cref="Logbook"/> along instead.</summary>
public static class Log
{
    public static void Info(string message) => Application.Current.Logbook.Write(LogKind.Info, message);

    public static void Warning(string message) => Application.Current.Logbook.Write(LogKind.Warning, message);

    public static void Error(string message) => Application.Current.Logbook.Write(LogKind.Error, message);

    public static void Exception(Exception exception) => Application.Current.Logbook.Write(exception);

    /// <summary>Calls game code so that a fault in it is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        if (action is not null)
            Guard(action, static call => call());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
