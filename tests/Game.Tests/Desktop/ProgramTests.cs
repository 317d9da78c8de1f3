/*
 * Runs the built Grimhold.dll in a process of its own with bad arguments, a broken services file
 * or no display, and checks its error output and exit code. Each case works in its own temporary
 * folder, deleted afterwards.
 */
using System.Diagnostics;

namespace Grimhold.Tests.Desktop;

/// <summary>Starts the real program.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("grimhold-");

    [Theory]
    [InlineData("--fullscreen", "", "--fullscreen")]
    [InlineData("--size 12x", "", "not a window size")]
    [InlineData("--seed many", "", "--seed")]
    [InlineData("--data-dir services.yaml/inner", "", "services.yaml/inner")]
    [InlineData("--data-dir .", "colour: [", "services.yaml")]
    [InlineData("--data-dir .", "", "No display")]
    public async Task Bad_input_gets_one_clear_line_and_a_failing_exit_code(string arguments, string services, string expected)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X lets a test take the display away.");
        // Written for each case, as one of them needs it to be a file where a folder is expected.
        File.WriteAllText(Path.Combine(_folder.FullName, "services.yaml"), services);
        using var program = Process.Start(new ProcessStartInfo("dotnet", $"\"{Path.Combine(AppContext.BaseDirectory, "Grimhold.dll")}\" {arguments}")
        {
            WorkingDirectory = _folder.FullName,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = ":nowhere" },
        })!;

        // Reading to the end comes before waiting for the exit, because a full pipe would leave
        // the program stuck in its write.
        var errors = await program.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await program.WaitForExitAsync(TestContext.Current.CancellationToken);

        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
        // Zero would mean success, and a crash by a signal gives a code above 2.
        Assert.InRange(program.ExitCode, 1, 2);
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
