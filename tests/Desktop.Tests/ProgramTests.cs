/*
 * Starts the game as a separate dotnet process and judges it from outside, by its exit code, its
 * standard error, the pixels of a virtual screen and the files it leaves. Launch builds the
 * command line and notes each game in _started, so that Dispose can stop them before it deletes
 * the temporary folder. The tests of refusals spoil an argument, a file or the disk and hand the
 * launched process to AssertRefused. InstallWithOwnContent has to run before Launch, because it
 * changes the program folder that Launch reads.
 */
using System.Diagnostics;
using Grimhold.Desktop;
using Grimhold.Hosting;
using Quorrel.Engine.Storage;

namespace Grimhold.Tests.Desktop;

/// <summary>The real program, in a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("grimhold-").FullName;
    private readonly List<Process> _started = [];
    /// <summary>
    /// Launch takes Grimhold.dll from here: at first the folder the tests run in, later the second
    /// installation if a test makes one.
    /// </summary>
    private string _programFolder = AppContext.BaseDirectory;

    public void Dispose()
    {
        // A game that still runs could write into the folder while it is being deleted, so all are
        // stopped first. Killing one that has already exited does nothing.
        foreach (var game in _started)
        {
            Kill(game);
            game.Dispose();
        }

        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The seed in the third case is accepted, so that start gets as far as the empty display name
    /// and complains about the display instead.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size=huge", "huge")]
    [InlineData("--seed=1", "display")]
    [InlineData("--seed=abc", "'abc' is not a seed: use a whole number")]
    public void A_start_that_cannot_work_ends_with_one_line(string argument, string complaint) =>
        AssertRefused(Launch(display: "", argument), complaint);

    [Fact]
    public void An_empty_data_folder_is_refused_in_plain_words() =>
        AssertRefused(Launch(display: "", "--data-dir", ""), "--data-dir needs the path of a folder.");

    [Theory]
    [InlineData(true, "its disk is full")]
    [InlineData(false, "it cannot be written")]
    public void A_disk_that_cannot_take_the_save_ends_with_one_plain_line(bool isFull, string complaint)
    {
        var disk = Directory.CreateDirectory(Path.Combine(_folder, "disk")).FullName;
        if (!Mount(disk, "-t", "tmpfs", "-o", "size=1m", "tmpfs"))
        {
            Assert.Skip("Only a superuser can mount a small disk.");
        }

        try
        {
            // The save is made while the disk still has room and takes writes. It is closed before
            // the next step, since a file system with a file open for writing cannot be remounted
            // read-only.
            var data = Path.Combine(disk, "data");
            using (var save = new SqliteSaveFile(data))
            {
                save.Commit(new Dictionary<string, object?> { ["Params/no_ads_tickets"] = "{}" });
            }

            if (isFull)
            {
                FillUp(Path.Combine(disk, "filler"));
            }
            else
            {
                Assert.True(Mount(disk, "-o", "remount,ro"));
            }

            AssertRefused(Launch(display: "", "--data-dir", data), $"{data} cannot be used: {complaint}");
        }
        finally
        {
            // A folder that is still a mount point cannot be removed, so without this the
            // recursive delete in Dispose would fail.
            Mount(disk, "umount");
        }
    }

    [Theory]
    [InlineData("offline: true\nofline: true", "services.yaml:2:")]
    [InlineData("a deep heap of brackets", "services.yaml:1: nested more than")]
    public void Broken_settings_end_with_one_line(string text, string complaint)
    {
        // The short text stands for 100,000 opening brackets, which keeps them out of the test's
        // displayed name.
        text = text == "a deep heap of brackets" ? new string('[', 100_000) : text;
        File.WriteAllText(Path.Combine(_folder, "services.yaml"), text);

        AssertRefused(Launch(display: ""), complaint);
    }

    /// <summary>
    /// A directory takes the name save.lock, and a directory cannot be opened for writing as a
    /// file, whoever runs the test.
    /// </summary>
    [Fact]
    public void A_data_folder_that_cannot_be_written_ends_with_one_line()
    {
        // Permissions would not stop a test that runs as root.
        Directory.CreateDirectory(Path.Combine(_folder, "save.lock"));

        AssertRefused(Launch(display: ""), $"{_folder} cannot be used");
    }

    [Theory]
    [InlineData("Scenes/Base/Nodes.yaml")]
    [InlineData("Resources/Templates/Windows/Settings.yaml")]
    [InlineData("Resources/Fonts/NunitoBlack.ttf")]
    public void Broken_content_ends_with_one_line_wherever_it_is_first_read(string file)
    {
        using var screen = new VirtualScreen();
        // The file overwritten is a copy under the test's own folder, so the shipped content that
        // other tests read stays whole.
        File.WriteAllText(Path.Combine(InstallWithOwnContent(), file), "rubbish: 1");

        AssertRefused(Launch(screen.Display, "--size", VirtualScreen.Size), $"{file}, line 1:", screen);
    }

    [Fact]
    public void The_window_draws_the_base_and_a_second_copy_is_refused_in_a_window_of_its_own()
    {
        using var screen = new VirtualScreen();
        const string Rubbish = "Nor does a damaged record of what the last start compiled.";
        var profile = Path.Combine(_folder, StartProfile.FileName);
        File.WriteAllText(Path.Combine(_folder, "save.db"), "Not even a damaged save keeps the game from starting.");
        File.WriteAllText(profile, Rubbish);

        var game = Launch(screen.Display, "--size", VirtualScreen.Size);

        Assert.True(Eventually(() => screen.GreenShare() > 0.1), "No grass appeared in the window.");
        // The rubbish is plain ASCII, 58 characters and so 58 bytes, and a longer file must have
        // been written since. Each poll makes a new FileInfo, because one keeps the length it
        // first read.
        Assert.True(Eventually(() => new FileInfo(profile).Length > Rubbish.Length), "The record of the start was not written anew.");
        AssertRefused(Launch(screen.Display), "already running", screen);
        // ReadToEnd returns only when the game's end of the pipe is closed, so the game is killed
        // before its error output is read.
        Kill(game);
        Assert.Empty(game.StandardError.ReadToEnd());
    }

    [Fact]
    public void Killed_at_any_moment_the_game_leaves_a_sound_save()
    {
        const string Tickets = """{"inited":true,"value":41}""";
        using var screen = new VirtualScreen();
        using (var save = new SqliteSaveFile(_folder))
        {
            save.Commit(new Dictionary<string, object?> { ["Params/no_ads_tickets"] = Tickets });
        }

        // Holds the different TimeData values found after the kills. A save without one counts as
        // the empty string, so three entries mean at least two times that were really saved.
        HashSet<object> savedTimes = [];

        // The first kills fall into start-up; the later ones wait until the game is writing.
        foreach (var (round, milliseconds) in Enumerable.Range(0, 6).Select(round => (round, Random.Shared.Next(700))))
        {
            var game = Launch(screen.Display, "--size", VirtualScreen.Size);
            // Rounds 0 to 2 are killed 100 to 799 milliseconds after launch. Rounds 3 to 5 first
            // wait for a write-ahead log with something in it, and only then does the same delay
            // begin.
            if (round >= 3)
            {
                Assert.True(Eventually(() => new FileInfo(Path.Combine(_folder, "save.db-wal")) is { Exists: true, Length: > 0 }));
            }

            Thread.Sleep(milliseconds + 100);
            Kill(game);

            // The backup is written at every start, so some kills fall into its writing. The first kills may come before it.
            var backup = Directory.CreateDirectory(Path.Combine(_folder, $"backup-{round}")).FullName;
            if (File.Exists(Path.Combine(_folder, "save.backup.db")))
            {
                // The backup is opened as save.db in a folder of its own, so checking it leaves
                // the game's save untouched.
                File.Copy(Path.Combine(_folder, "save.backup.db"), Path.Combine(backup, "save.db"));
                using var backedUp = new SqliteSaveFile(backup);
                Assert.Equal((null, Tickets), (backedUp.Notice, backedUp.Load()["Params/no_ads_tickets"]));
            }

            // Opens what the killed game left behind. It is disposed at the end of the round,
            // before the next game is launched on the same folder.
            using var save = new SqliteSaveFile(_folder);
            Assert.Null(save.Notice);
            Assert.Equal(Tickets, save.Load()["Params/no_ads_tickets"]);
            Assert.DoesNotContain(save.Load().Keys, key => key.StartsWith("Unreadable/"));
            savedTimes.Add(save.Load().GetValueOrDefault("TimeData", ""));
        }

        Assert.True(savedTimes.Count >= 3, "The killed runs saved nothing.");
    }

    /// <summary>Runs <c>mount</c> with the folder last, or <c>umount</c> on it.</summary>
    private static bool Mount(string folder, params string[] arguments)
    {
        // With "umount" alone this runs umount on the folder; with "-o", "remount,ro" it runs
        // mount -o remount,ro and then the folder.
        var (program, rest) = arguments is ["umount"] ? ("umount", Array.Empty<string>()) : ("mount", arguments);
        try
        {
            using var mount = Process.Start(new ProcessStartInfo(program, [.. rest, folder]) { RedirectStandardError = true })!;
            mount.WaitForExit();
            return mount.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Thrown when the program cannot be started at all, which counts as a failed mount, so
            // the disk test is skipped.
            return false;
        }
    }

    private static void FillUp(string path)
    {
        // A buffer size of 1 turns buffering off, so a full disk shows in Write, inside the try,
        // and not when the stream is disposed outside it.
        using var filler = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        try
        {
            // Only the exception ends the loop: a disk of 1 MB takes at most 256 of these blocks.
            while (true)
            {
                filler.Write(new byte[4096]);
            }
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// Tries the condition at once and then about every 100 milliseconds for a minute. Running out
    /// of time gives false, and the caller supplies the message.
    /// </summary>
    private static bool Eventually(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(100))
        {
            if (condition())
            {
                return true;
            }
        }

        return false;
    }

    private static void Kill(Process game)
    {
        game.Kill();
        // Kill only sends the signal. The wait makes sure the process has let go of its files
        // before a test opens them.
        game.WaitForExit();
    }

    /// <summary>One line on the terminal; and where there is a screen, the same words in a small window, which waits to be closed.</summary>
    private static void AssertRefused(Process game, string complaint, VirtualScreen? screen = null)
    {
        var terminal = "";
        if (screen is not null)
        {
            // The game stays alive behind its window, so ReadToEnd would block here; ReadLine
            // returns as soon as the line is there.
            terminal = game.StandardError.ReadLine() ?? "";
            Assert.True(Eventually(() => screen.Share(31, 42, 54) > 0.2), "No refusal appeared in a window.");
            Assert.False(game.HasExited);
            // SIGTERM lets the game end by itself with its own exit code. Process.Kill would give
            // 137, outside the range checked below.
            using var close = Process.Start("kill", ["-TERM", $"{game.Id}"]);
        }

        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)));
        // An unhandled exception aborts a .NET process with code 134 on Linux, so a crash does not
        // pass as a refusal.
        Assert.InRange(game.ExitCode, 1, 2);
        Assert.Contains(complaint, Assert.Single((terminal + game.StandardError.ReadToEnd()).Trim().Split('\n')));
    }

    /// <summary>Makes later launches use a second installation of the program, and gives that one's content folder.</summary>
    private string InstallWithOwnContent()
    {
        _programFolder = Directory.CreateDirectory(Path.Combine(_folder, "program")).FullName;
        foreach (var entry in Directory.EnumerateFileSystemEntries(AppContext.BaseDirectory))
        {
            // The program's own file is copied, because a link would lead it back to the shipped content.
            var target = Path.Combine(_programFolder, Path.GetFileName(entry));
            if (Path.GetFileName(entry) == "Grimhold.dll")
            {
                File.Copy(entry, target);
            }
            else
            {
                // Subfolders are linked whole, so nothing may be written through this
                // installation's links.
                File.CreateSymbolicLink(target, entry);
            }
        }

        var content = Path.Combine(_folder, "content");
        foreach (var file in Directory.EnumerateFiles(ShippedContent.Folder, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(content, Path.GetRelativePath(ShippedContent.Folder, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return content;
    }

    private Process Launch(string display, params string[] arguments)
    {
        var program = Path.Combine(_programFolder, "Grimhold.dll");
        // The test's folder is the data folder unless the caller names one, even an empty one.
        string[] folder = arguments.Contains("--data-dir") ? [] : ["--data-dir", _folder];
        var start = new ProcessStartInfo("dotnet", [program, .. folder, .. arguments]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        // Without this a Wayland session on the tester's machine could take the window; now
        // DISPLAY alone says where it may go.
        start.Environment.Remove("WAYLAND_DISPLAY");
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
