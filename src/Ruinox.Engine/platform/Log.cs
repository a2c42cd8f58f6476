namespace Kestrane.Engine.Platform;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <summary>The game's log. It may be written from any thread; whoever hosts the game decides where it goes.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Information, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>For faults in the game itself: a playtest fails on one.</summary>
    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports an exception, with its stack and what was running, as an error.</summary>
    public static void Exception(Exception exception, object? source) => Error($"{source}: {exception}");
}
