using System.Diagnostics;

namespace Grimhold.Playtest.Bench;

/// <summary>What <c>bench</c> found.</summary>
/// <param name="BytesPerFrame">The mean over the frames in which nothing spawned.</param>
/// <param name="Zombies">How many were walking, on average.</param>
/// <param name="Triangles">In the last picture, shadows aside; 0 without a window.</param>
/// <param name="CpuMsPerFrame">
/// Processor time of all the process' threads, the software renderer's among them. It varies far less than the frame's length with
/// what else the machine is doing, so it is the figure to compare two changes by.
/// </param>
/// <param name="GameThreadMsPerFrame">Of that, the thread that steps and draws the game.</param>
/// <param name="RasterMsPerFrame">Of that, software GL's threads that fill the pixels; 0 where the system does not name them.</param>
public sealed record BenchResult(
    double MeanMs, double P99Ms, long BytesPerFrame, long PeakMb, long BytesPerFrameWithSpawns, int Zombies, int Triangles,
    double CpuMsPerFrame, double GameThreadMsPerFrame, double RasterMsPerFrame)
{
    public double P99ToMean => Math.Round(P99Ms / MeanMs, 2);

    /// <summary>The mean over the yardstick's plain frame, when that was given.</summary>
    public double? MeanToPlain { get; init; }

    /// <summary>The mean over the yardstick's shadowed frame, when that was given.</summary>
    public double? MeanToShadowed { get; init; }

    public BenchResult Against(Yardstick yardstick) => this with
    {
        MeanToPlain = yardstick.PlainMs > 0 ? Math.Round(MeanMs / yardstick.PlainMs.Value, 2) : null,
        MeanToShadowed = yardstick.ShadowedMs > 0 ? Math.Round(MeanMs / yardstick.ShadowedMs.Value, 2) : null,
    };
}

/// <summary>
/// A still scene's frame, drawn naively on the same screen: absolute times vary by half between runs on a shared machine, while the ratio
/// to this holds.
/// </summary>
/// <param name="PlainMs">Without shadows.</param>
/// <param name="ShadowedMs">With a full shadow pass and multisampling.</param>
public sealed record Yardstick(double? PlainMs, double? ShadowedMs);

/// <summary>Times the frames of a siege and counts what they allocate, drawing each on the screen if there is one.</summary>
public sealed class FrameMeter(Siege siege, IBenchScreen? screen, int quality)
{
    private const int FramesPerSecond = 60;

    /// <summary>Long enough for the zombies to rise and the nodes to grow.</summary>
    private const int SettlingSeconds = 20;

    /// <summary>Real time for the just-in-time compiler to optimise what is hot.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);

    public BenchResult Measure(int seconds)
    {
        for (var i = 0; i < SettlingSeconds * FramesPerSecond; i++)
        {
            siege.Direct();
            siege.Host.Step();
        }

        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
        {
            RunFrame();
        }

        using var process = Process.GetCurrentProcess();
        var (processorTime, threads) = (process.TotalProcessorTime, ThreadTimes.Now());
        List<Frame> frames = [.. Enumerable.Range(0, Math.Max(1, seconds) * FramesPerSecond).Select(_ => RunFrame())];
        process.Refresh();
        var threadTime = ThreadTimes.Now() - threads;
        return new BenchResult(
            Math.Round(frames.Average(frame => frame.Milliseconds), 3),
            Math.Round(frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Count * 99 / 100), 3),
            (long)frames.Where(frame => !frame.Spawned).DefaultIfEmpty().Average(frame => frame.Bytes),
            process.PeakWorkingSet64 >> 20,
            (long)frames.Average(frame => frame.Bytes),
            (int)Math.Round(frames.Average(frame => frame.Zombies)),
            screen?.Triangles ?? 0,
            Math.Round((process.TotalProcessorTime - processorTime).TotalMilliseconds / frames.Count, 2),
            Math.Round(threadTime.Caller.TotalMilliseconds / frames.Count, 2),
            Math.Round(threadTime.Raster.TotalMilliseconds / frames.Count, 2));
    }

    private Frame RunFrame()
    {
        var runtime = siege.Host.Runtime;
        siege.Direct();
        runtime.Display.Quality = quality;
        runtime.Display.Size = screen?.Size ?? runtime.Display.Size;

        var (objects, bytes, start) = (runtime.Scenes.ObjectsMade, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        siege.Host.Step();
        screen?.Show(runtime);
        var elapsed = Stopwatch.GetElapsedTime(start);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new Frame(elapsed.TotalMilliseconds, allocated, runtime.Scenes.ObjectsMade > objects, siege.Walking);
    }

    private readonly record struct Frame(double Milliseconds, long Bytes, bool Spawned, int Zombies);
}
