/*
 * Passes the engine's log entries to a Serilog file logger, which is opened with this object and
 * closed by Dispose.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Grimhold.LocalServices;

/// <summary>Writes the game's log to <c>game.log</c>, which rolls by size.</summary>
public sealed class LogFile(DataFolder folder) : IDisposable
{
    /// <summary>
    /// A file is closed at 4 &lt;&lt; 20 bytes, or 4 MiB, and three are kept, so the log takes
    /// about 12 MiB at most.
    /// </summary>
    private readonly Logger _logger = new LoggerConfiguration().WriteTo.File(
        folder.PathOf("game.log"),
        outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Text:l}{NewLine}{Exception}",
        fileSizeLimitBytes: 4 << 20,
        rollOnFileSizeLimit: true,
        retainedFileCountLimit: 3).CreateLogger();

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        // The message goes in as a property, not as the template, so braces in it are printed as
        // they are.
        _logger.Write(level, entry.Exception, "{Text:l}", entry.Message);
    }

    public void Dispose() => _logger.Dispose();
}
