/*
 * Builds the command that measures frames in a siege and prints the result as JSON. The options
 * are declared first, and the action reads them only when the command is invoked. It then sets up
 * an optional window and the siege, hands both to the meter, and sets the result against the
 * yardstick.
 */
using System.CommandLine;
using System.Text.Json;
using Grimhold.Desktop;

namespace Grimhold.Playtest.Bench;

/// <summary>The <c>bench</c> verb: what a frame costs in a busy, fully built base.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var zombies = new Option<int>("--zombies") { Description = "How many to keep walking.", DefaultValueFactory = _ => 60 };
        var seconds = new Option<int>("--seconds") { Description = "How much game time to measure.", DefaultValueFactory = _ => 30 };
        var windowed = new Option<bool>("--window") { Description = "Draw every frame too." };
        // The allowed values are matched as text during parsing, so 4 is rejected before the
        // action runs.
        var quality = new Option<int>("--quality") { Description = "0 to 3.", DefaultValueFactory = _ => 3 }
            .AcceptOnlyFromAmong("0", "1", "2", "3");
        // Nullable without a default, so leaving it out reaches the yardstick as null rather than
        // as a zero time.
        var plain = new Option<double?>("--plain-ms")
        {
            Description = "A still scene's plain frame, measured beside this one; the mean at quality 0 is given against it.",
        };
        var shadowed = new Option<double?>("--shadowed-ms")
        {
            Description = "The same scene's frame with shadows and multisampling; the mean at quality 3 is given against it.",
        };
        var command = new Command("bench", "Measures frames; the last line is JSON.") { zombies, seconds, windowed, quality, plain, shadowed };
        command.SetAction(given =>
        {
            // Null without the window option, which using accepts. Disposal runs in reverse, so
            // the siege goes before the window.
            using var window = given.GetValue(windowed) ? new GameWindow(WindowSize.Default) { FrameRateLimit = 0 } : null;
            using var siege = new Siege(given.GetValue(zombies));
            var screen = window is null ? null : new WindowScreen(window);
            var result = new FrameMeter(siege, screen, given.GetValue(quality)).Measure(given.GetValue(seconds))
                .Against(new Yardstick(given.GetValue(plain), given.GetValue(shadowed)));
            // Must stay the last thing written, as the command's description promises JSON on the
            // last line.
            Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        });
        return command;
    }
}
