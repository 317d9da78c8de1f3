using System.Runtime;

namespace Grimhold.Desktop;

/// <summary>
/// The runtime's record of the methods that it compiled from launch until the game became playable, kept in the data folder. At
/// the next start a thread of the runtime's own compiles them again, in that order, ahead of their first call; without it, most of
/// them are compiled on the main thread as it first calls them, since the code compiled ahead of time cannot hold generic code over
/// another assembly's value types. A record that is missing, damaged or made by another build is of no use and is written anew.
/// </summary>
internal static class StartProfile
{
    internal const string FileName = "start.jitprofile";

    public static void Begin(string dataDirectory)
    {
        try
        {
            ProfileOptimization.SetProfileRoot(Path.GetFullPath(dataDirectory));
            ProfileOptimization.StartProfile(FileName);
        }
        catch (ArgumentException)
        {
            // The game refuses such a folder as it opens, in its own words.
        }
    }

    /// <summary>
    /// Writes the record now, so that a game killed later still leaves it. Writing it took 70 to 90 ms, on a thread of its own
    /// beside the game's first frames; the game's own thread would have waited for it.
    /// </summary>
    public static void End() => _ = Task.Run(() => ProfileOptimization.StartProfile(null));
}
