using System.Globalization;

namespace Ringway.Game;

public enum EDebugLevel
{
    Debug = 1,
    Info = 2,
    Warn = 3,
    Error = 4,
    Exception = 5,
}

/// <summary>The game's log, which drops whatever lies below <see cref="DebugLevel"/>.</summary>
public static class GameLog
{
    /// <summary>Lets everything through until start-up sets it.</summary>
    public static EDebugLevel DebugLevel
    {
        get => Application.Local<State>().Level;
        set => Application.Local<State>().Level = value;
    }

    public static void Debug(string message, params ReadOnlySpan<object?> args) =>
        Write(EDebugLevel.Debug, Log.Info, "[DEBUG]--", message, args);

    public static void Info(string message, params ReadOnlySpan<object?> args) =>
        Write(EDebugLevel.Info, Log.Info, "[INFO]--", message, args);

    public static void Warn(string message, params ReadOnlySpan<object?> args) =>
        Write(EDebugLevel.Warn, Log.Warning, "[WARN]--", message, args);

    public static void Error(string message, params ReadOnlySpan<object?> args) =>
        Write(EDebugLevel.Error, Log.Error, "[ERROR]--", message, args);

    /// <summary>Writes nothing: the engine logs the exceptions that reach it, and a handled one is no news.</summary>
    public static void Exception(Exception exception) { }

    static void Write(EDebugLevel level, Action<string> sink, string prefix, string message, ReadOnlySpan<object?> args)
    {
        if (level >= DebugLevel)
            sink(prefix + (args.IsEmpty ? message : string.Format(CultureInfo.InvariantCulture, message, args)));
    }

    sealed class State
    {
        public EDebugLevel Level;
    }
}
