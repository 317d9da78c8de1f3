using System.Globalization;
using Grimhold.DailyCycle;
using Grimhold.Desktop;
using SkiaSharp;

namespace Grimhold.Tests.Desktop;

public sealed class GameWindowTests
{
    // One test, because a process has one window.
    [Fact]
    public void The_window_draws_the_base_at_every_quality_green_by_day_and_darker_by_night_after_letting_go_of_the_compiler_and_a_hidden_worker_in_his_colours()
    {
        Assert.SkipWhen(OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null, "There is no display.");
        using var window = new GameWindow(new WindowSize(640, 360));
        using var game = TestGame.Start(content: new()
        {
            ["Scenes/Interface.yaml"] = "children: {}",
            ["Scenes/Base.yaml"] = """
                base: Scenes/Base/Terrain
                components: { SceneActivateInstaller: {} }
                children:
                  Worker: { base: Templates/Bodies/Woodcutter, position: [-10, 0, -30] }
                  Wall: { base: Templates/Scenery/Prop, with: { model: BrickTenement, size: [8, 4] }, position: [-10, 0, -26] }
                """,
        });
        game.Runtime.Display.Size = window.Size;
        game.Resolve<Quorrel.Modules.CameraModule.CameraService>().MoveToPosition(new Vector3(-28, 0, 0));
        game.Wait(2);

        var days = Enumerable.Range(0, 4).Select(quality =>
        {
            game.Runtime.Display.Quality = quality;
            // A shown picture waits to go on the screen until the next one begins.
            window.Show(game.Runtime);
            return Pixels(window, game);
        }).ToList();
        // The night's lamps are drawn with shaders that the compiler has not made yet, once its code has been let go.
        var compiler = CompilerCodeResident();
        window.LetGoOfCompilerCode();
        Assert.True(compiler is 0 || CompilerCodeResident() < compiler / 2, "The compiler's code is still resident.");
        game.Resolve<DailyCycleService>().CycleConfig.SetNight();
        var night = Pixels(window, game);

        foreach (var day in days)
        {
            Assert.True(
                day.Count(pixel => pixel.Green > pixel.Red + 25 && pixel.Green > pixel.Blue + 50) > day.Length / 3, "Grass is missing.");

            // The river lies towards -x, which is the picture's right.
            var water = day.Index().Where(pixel => pixel.Item.Blue > pixel.Item.Red + 60).ToList();
            Assert.InRange(water.Average(pixel => pixel.Index % 640), 420, 620);
        }

        Assert.Distinct(days.Select(day => day.Sum(pixel => (long)pixel.Green)));
        Assert.InRange(night.Average(pixel => pixel.Green) / days[3].Average(pixel => pixel.Green), 0.35, 0.8);

        // A worker wholly behind a house is drawn where he stands in his own colours, a little washed, not as a flat shape.
        game.Resolve<DailyCycleService>().CycleConfig.SetDay();
        game.Resolve<Quorrel.Modules.CameraModule.CameraService>().MoveToPosition(new Vector3(-10, 0, -30));
        game.Wait(2);
        var worker = game.Find("Worker");
        var seen = Pixels(window, game);
        worker.Active = false;
        var without = Pixels(window, game);
        var him = seen.Where((pixel, at) => pixel != without[at]).ToList();
        Assert.True(him.Count > 200, $"The hidden worker took {him.Count} pixels.");
        var commonest = him.GroupBy(pixel => pixel).Max(same => same.Count());
        Assert.True(commonest < him.Count / 2, $"{commonest} of his {him.Count} pixels are of one colour.");
    }

    /// <summary>Kilobytes of software GL's compiler's code in memory; 0 where there is none to see.</summary>
    private static long CompilerCodeResident()
    {
        if (!OperatingSystem.IsLinux())
        {
            return 0;
        }

        var (total, inCode) = (0L, false);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping's line, as "7f00-7f80 r-xp 0 08:01 42 /usr/lib/libLLVM.so", comes before the lines of its figures.
            if (!line.Split(' ')[0].EndsWith(':'))
            {
                inCode = line.Contains(" r-xp ", StringComparison.Ordinal) && line.Contains("/libLLVM", StringComparison.Ordinal);
            }
            else if (inCode && line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                total += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
            }
        }

        return total;
    }

    private static SKColor[] Pixels(GameWindow window, TestGame game)
    {
        using var picture = window.Capture(game.Runtime);
        return picture.Pixels;
    }
}
