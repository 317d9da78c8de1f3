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
        using var ending = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        using var game = RunningGame.Open(dataDirectory, new RuntimeOptions { Seed = seed, DeviceClock = TimeProvider.System });
        using var window = new GameWindow(size);
        using var speakers = new Speakers();

        var runtime = game.Runtime;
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
                throw new StartupException(failure.Message, failure);

            speakers.Play(runtime);
            window.FrameRateLimit = runtime.Display.TargetFrameRate;
            window.Show(runtime);
            if (game.IsPlayable && !wasPlayable)
            {
                wasPlayable = true;
                LogStartUpTime();
            }
        }

        void EndInGoodOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            ending.Cancel();
        }
    }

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
