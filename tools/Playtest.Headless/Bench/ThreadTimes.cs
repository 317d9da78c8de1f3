namespace Grimhold.Playtest.Bench;

/// <summary>
/// Processor time so far of the calling thread and of software GL's raster threads, read from the system where it tells them apart
/// (Linux); elsewhere both are zero.
/// </summary>
public readonly record struct ThreadTimes(TimeSpan Caller, TimeSpan Raster)
{
    private const string Tasks = "/proc/self/task";

    public static ThreadTimes Now()
    {
        if (!Directory.Exists(Tasks))
        {
            return default;
        }

        var caller = File.ReadAllText("/proc/thread-self/stat").Split(' ')[0];
        var (own, raster) = (TimeSpan.Zero, TimeSpan.Zero);
        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                var time = Ticks(File.ReadAllText(Path.Combine(task, "stat")));
                if (Path.GetFileName(task) == caller)
                {
                    own += time;
                }
                else if (File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal))
                {
                    raster += time;
                }
            }
            catch (IOException)
            {
                // The thread ended while it was read.
            }
        }

        return new ThreadTimes(own, raster);
    }

    public static ThreadTimes operator -(ThreadTimes a, ThreadTimes b) => new(a.Caller - b.Caller, a.Raster - b.Raster);

    // User and system time, fields 14 and 15, after the name in brackets, which may hold spaces. The kernel counts in hundredths.
    private static TimeSpan Ticks(string stat)
    {
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return TimeSpan.FromMilliseconds((long.Parse(fields[11]) + long.Parse(fields[12])) * 10);
    }
}
