namespace Tumbleward.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>Whether the line is to reach the log at once, as warnings and errors do.</summary>
    public bool IsUrgent { get; init; } = Level != LogLevel.Info;
}

/// <summary>Writes lines to whoever listens to <see cref="Runtime.Logged"/>.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Write(new(LogLevel.Info, message));

    /// <summary>
    /// A line that marks a step which someone watching the log from outside may be waiting for, such as the first
    /// frame shown: it reaches the log at once, with every line before it.
    /// </summary>
    public static void Milestone(string message) =>
        Runtime.Current.Write(new(LogLevel.Info, message) { IsUrgent = true });

    public static void Warning(string message) => Runtime.Current.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Runtime.Current.Write(new(LogLevel.Error, message));

    /// <summary>Reports an exception that nobody expected. The game goes on; a test or a playtest fails.</summary>
    public static void Fault(Exception exception) =>
        Runtime.Current.Write(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs a callback so that an exception in it is a <see cref="Fault"/> and stops nothing else.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
}
