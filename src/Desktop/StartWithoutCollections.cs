using System.Runtime;

namespace Grimhold.Desktop;

/// <summary>
/// Collects no garbage from launch until the game is playable. The start allocates some 95 MB, 110 on a fresh save, little of it
/// for long, and the five to seven collections that it made meanwhile stopped every thread of the game for 130 to 200 ms in all,
/// most of it in one full and blocking collection; once it can be played, all of it is collected in one go anyway. A start that
/// allocates more than it was given collects as before from then on.
/// </summary>
internal static class StartWithoutCollections
{
    /// <summary>More than a start allocates, with room to spare; only the pages written to are ever resident.</summary>
    internal const long Allowance = 256L << 20;

    public static void Begin(long allowance = Allowance)
    {
        try
        {
            GC.TryStartNoGCRegion(allowance);
        }
        catch (ArgumentOutOfRangeException)
        {
            // More than this collector can set aside: it collects as it always does.
        }
    }

    /// <summary>Collections go on as before, whether or not the start kept within its allowance.</summary>
    public static void End()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            GC.EndNoGCRegion();
        }
    }
}
