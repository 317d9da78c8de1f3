using Grimhold.LocalServices;
using Quorrel.Engine.Storage;

namespace Grimhold.Hosting;

/// <summary>Runs the game without a window, on a clock that is turned by hand. A logged exception ends the run.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly bool _isScratch;
    private readonly ServiceSettings _services;
    private RuntimeOptions _options;
    private Exception? _logged;

    /// <param name="dataDirectory">A real data folder. Without one, the save is that of the options and the rest is scratch.</param>
    public HeadlessHost(RuntimeOptions options, string? dataDirectory = null, ServiceSettings? services = null)
    {
        _options = options;
        _services = services ?? new ServiceSettings();
        _isScratch = dataDirectory is null;
        Folder = new DataFolder(dataDirectory ?? Directory.CreateTempSubdirectory("grimhold-").FullName);
        Game = Launch();
    }

    /// <summary>Every line that the game logs, across restarts.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised after every frame, across restarts.</summary>
    public event Action? Stepped;

    /// <summary>The present run; a restart replaces it.</summary>
    public RunningGame Game { get; private set; }

    public Runtime Runtime => Game.Runtime;

    public DataFolder Folder { get; }

    /// <summary>Options for the shipped content and a fresh save in memory.</summary>
    public static RuntimeOptions Shipped(int seed = 0) =>
        new() { Content = ShippedContent.Library, Seed = seed, Save = new MemorySaveFile() };

    public void Step(float seconds = FrameSeconds)
    {
        Runtime.Step(seconds);
        ThrowIfFailed();
        Stepped?.Invoke();
    }

    /// <summary>Steps through real seconds, which go on while the game is paused.</summary>
    public void Run(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <returns>False if the time ran out first.</returns>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void RunUntilPlayable()
    {
        if (!RunUntil(() => Game.IsPlayable, seconds: 10))
        {
            throw new PlaytestException($"No location arrived. Loaded: {string.Join(", ", Runtime.Scenes.Loaded)}.");
        }
    }

    /// <summary>Ends the game and launches it again on the same save, with the date moved on by <paramref name="away"/>.</summary>
    public void Restart(bool cleanExit = true, TimeSpan away = default)
    {
        _options = _options with { StartUtc = Runtime.Clock.UtcNow + away, Seed = _options.Seed + 1 };
        if (cleanExit)
        {
            Game.Dispose();
        }
        else
        {
            Game.Drop();
        }

        Game = Launch();
        ThrowIfFailed();
    }

    public void Dispose()
    {
        Game.Dispose();
        if (_isScratch && Directory.Exists(Folder.Location))
        {
            Directory.Delete(Folder.Location, recursive: true);
        }
    }

    private RunningGame Launch()
    {
        var game = _isScratch ? new RunningGame(_options, Folder, _services) : RunningGame.Open(Folder.Location, _options);
        game.Runtime.Journal.Written += entry =>
        {
            _logged ??= entry.Exception;
            Logged?.Invoke(entry);
        };
        return game;
    }

    private void ThrowIfFailed()
    {
        if ((Runtime.Failure ?? _logged) is not { } failure)
        {
            return;
        }

        _logged = null;
        throw new PlaytestException($"Frame {Runtime.Clock.Frame}: {failure.Message}", failure);
    }
}
