namespace Quorrel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. Only a line with an <paramref name="Exception"/> is a fault; ordinary events use every level.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The log of one runtime. The host decides where its lines go.</summary>
public sealed class Journal
{
    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry) => Written?.Invoke(entry);
}

/// <summary>Writes to the current runtime's <see cref="Journal"/>.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Journal.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Runtime.Current.Journal.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Runtime.Current.Journal.Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Runtime.Current.Journal.Write(new LogEntry(LogLevel.Error, exception.Message, exception));
}
