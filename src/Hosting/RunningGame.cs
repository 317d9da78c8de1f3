using Grimhold.LocalServices;
using Quorrel.Engine.Entities;
using Quorrel.Engine.Storage;

namespace Grimhold.Hosting;

/// <summary>The whole game put together, as either host runs it: a runtime, the local services and the first scene.</summary>
public sealed class RunningGame : IDisposable
{
    private const string FirstScene = "Scenes/First";

    private readonly IDisposable[] _files;
    private bool _hasEnded;

    /// <summary>Starts on the content and the save that the options name.</summary>
    public RunningGame(RuntimeOptions options, DataFolder folder, ServiceSettings services, params IDisposable[] files)
    {
        _files = files;
        Services = services;
        Runtime = new Runtime(options);
        Runtime.Containers.Root.Install<LocalServicesInstaller>(folder, services);
        Runtime.Containers.LoadScene(FirstScene);
    }

    public Runtime Runtime { get; }

    public ServiceSettings Services { get; }

    /// <summary>The base or the dungeon; none during start-up and between the two.</summary>
    public Scene? Location => Runtime.Scenes.Active == Runtime.Scenes.Lasting ? null : Runtime.Scenes.Active;

    public bool IsPlayable => Location is not null;

    /// <summary>Starts the shipped game on a data folder: its save, its <c>services.yaml</c> and its log.</summary>
    /// <exception cref="StartupException">The folder, its settings or the content cannot be used.</exception>
    public static RunningGame Open(string dataDirectory, RuntimeOptions options)
    {
        // The content's list, the save, the log, the serializer of saved records and the code of the entity worlds' pools each take
        // a while to ready, and need nothing of each other.
        var content = Task.Run(() => ShippedContent.Library);
        _ = Task.Run(RecordJson.WarmUp);
        _ = Task.Run(() => ComponentTypes.Prepare(ComponentTypes.AskedForIn(typeof(Infrastructure.EntryPoint).Assembly)));
        try
        {
            var folder = new DataFolder(Path.GetFullPath(dataDirectory));
            var services = new ServiceSettingsFile(folder.PathOf("services.yaml")).Read();
            var log = Task.Run(() => new LogFile(folder));
            SqliteSaveFile? save = null;
            try
            {
                save = new SqliteSaveFile(folder.Location);
                var logFile = log.GetAwaiter().GetResult();
                var started = options with { Content = content.GetAwaiter().GetResult(), Save = save, CacheFolder = folder.Location };
                var game = new RunningGame(started, folder, services, logFile, save);
                game.Runtime.Journal.Written += logFile.Write;
                game.Runtime.Journal.Written += game.ReportException;
                if (save.Notice is { } notice)
                {
                    Log.Warning(notice);
                }

                return game;
            }
            catch
            {
                // A game that cannot start lets go of its files.
                save?.Dispose();
                log.ContinueWith(static opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
                throw;
            }
        }
        catch (Exception exception) when (exception is SaveFileException or InvalidDataException or ContentException or ArgumentException)
        {
            throw new StartupException(exception.Message, exception);
        }
    }

    /// <summary>A service of any loaded scene, the newest scene first.</summary>
    public T Resolve<T>() where T : class =>
        Runtime.Scenes.Loaded.Reverse().Select(Runtime.Containers.Of).FirstOrDefault(container => container.Has<T>())?.Resolve<T>()
            ?? Runtime.Containers.Root.Resolve<T>();

    /// <summary>Ends the game as a killed process would: nothing more runs, and nothing more is saved.</summary>
    public void Drop()
    {
        _hasEnded = true;
        Array.ForEach(_files, file => file.Dispose());
    }

    /// <summary>Ends the game in good order.</summary>
    public void Dispose()
    {
        if (_hasEnded)
        {
            return;
        }

        Runtime.MakeCurrent();
        if (Runtime.Failure is { } failure)
        {
            Log.Error($"The game stopped: {failure}");
        }

        Runtime.Dispose();
        Drop();
    }

    /// <summary>Broken content stops the game wherever it is first read. Other exceptions are faults in the code, and are shown.</summary>
    private void ReportException(LogEntry entry)
    {
        var cause = entry.Exception;
        while (cause is not (null or ContentException))
        {
            cause = cause.InnerException;
        }

        if (cause is not null)
        {
            Runtime.Fail(cause);
        }
        else if (entry.Exception is not null && Runtime.Failure is null)
        {
            Console.Error.WriteLine(entry.Exception);
        }
    }
}
