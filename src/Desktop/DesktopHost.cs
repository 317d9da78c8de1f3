using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Grimhold.Hosting;
using Grimhold.LocalServices.Web;

namespace Grimhold.Desktop;

/// <summary>Runs the game in a window against the real clock, until the window is closed or the process is asked to end.</summary>
public static class DesktopHost
{
    /// <exception cref="StartupException">The game could not start, or had to stop.</exception>
    public static void Run(string dataDirectory, WindowSize size, int seed)
    {
        StartWithoutCollections.Begin();
        StartProfile.Begin(dataDirectory);
        using var ending = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        var opening = OpenAside(dataDirectory, new RuntimeOptions { Seed = seed, DeviceClock = TimeProvider.System });
        using var window = OpenWindow(size, opening);
        using var game = opening.GetAwaiter().GetResult();
        using var speakers = new Speakers();

        var runtime = game.Runtime;
        runtime.MakeCurrent();
        game.Resolve<LocalBrowser>().Requested += OpenInBrowser;
        var pacer = new FramePacer(GameTime.FixedStep);
        var wasPlayable = false;
        var frameStart = Stopwatch.GetTimestamp();
        while (!window.IsClosing && !ending.IsCancellationRequested)
        {
            var elapsed = Stopwatch.GetElapsedTime(frameStart, frameStart = Stopwatch.GetTimestamp());
            runtime.Display.Size = window.Size;
            runtime.Host.Report(window.HasFocus, window.IsMinimized);
            window.ReadInput(runtime.Input);
            runtime.Step((float)pacer.Next(elapsed.TotalSeconds));
            if (runtime.Failure is { } failure)
            {
                throw new StartupException(failure.Message, failure);
            }

            speakers.Play(runtime);
            // Until the game can be played, nothing on the screen moves for long enough to be worth a wait between frames.
            window.FrameRateLimit = wasPlayable ? runtime.Display.TargetFrameRate : 0;
            // Until the game can be played, the scene that the chain asked for is read beside the picture.
            if (wasPlayable)
            {
                window.Show(runtime);
            }
            else
            {
                runtime.Scenes.ReadWhile(() => window.Show(runtime));
            }
            if (game.IsPlayable && !wasPlayable)
            {
                wasPlayable = true;
                StartProfile.End();
                LogStartUpTime();
                runtime.Assets.Library.ForgetReadFiles();
                window.LetGoOfUnshownPictures();
                StartWithoutCollections.End();
                GiveBackStartUpGarbage();
                window.LetGoOfCompilerCode();
            }
        }

        void EndInGoodOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            ending.Cancel();
        }
    }

    /// <summary>Opens the game on a thread of its own, which then ends: the window and the game need nothing of each other.</summary>
    private static Task<RunningGame> OpenAside(string dataDirectory, RuntimeOptions options)
    {
        var opened = new TaskCompletionSource<RunningGame>(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(Open) { Name = "Opening the game" }.Start();
        return opened.Task;

        void Open()
        {
            try
            {
                opened.SetResult(RunningGame.Open(dataDirectory, options));
            }
            catch (Exception exception)
            {
                opened.SetException(exception);
            }
        }
    }

    /// <summary>
    /// Where neither can open, the game's complaint is the one told, as it was before the window was tried. A game that opened while
    /// the window could not is closed again, so that it lets go of its save.
    /// </summary>
    private static GameWindow OpenWindow(WindowSize size, Task<RunningGame> opening)
    {
        try
        {
            return new GameWindow(size);
        }
        catch (StartupException)
        {
            using var game = opening.GetAwaiter().GetResult();
            throw;
        }
    }

    /// <summary>
    /// Much of what the start made and let go of, the content's files as read among it, in reading and composing content and putting the scenes together, outlived the
    /// collections made meanwhile and would wait long for a full one. Software GL draws the base's first picture on its own threads
    /// while this runs, and the frame after it is a long one anyway.
    /// </summary>
    private static void GiveBackStartUpGarbage() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static void LogStartUpTime()
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"Playable {(TimeProvider.System.GetLocalNow().DateTime - process.StartTime).TotalSeconds:F2} s after launch");
    }

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"No browser could be started: {exception.NativeErrorCode}");
        }
    }
}
