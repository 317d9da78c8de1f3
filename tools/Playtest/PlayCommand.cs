using System.CommandLine;

namespace Grimhold.Playtest;

/// <summary>The <c>play</c> verb: plays the shipped game until a goal is reached.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var until = new Option<string>("--until") { Description = "The goal.", Required = true }.AcceptOnlyFromAmong("start");
        var seed = CommonOptions.Seed();
        var dataDirectory = CommonOptions.DataDirectory();
        var command = new Command("play", "Plays the game until a goal is reached.") { until, seed, dataDirectory };
        command.SetAction(given =>
        {
            using var host = new HeadlessHost(HeadlessHost.Shipped(given.GetValue(seed)), given.GetValue(dataDirectory));
            host.RunUntilPlayable();
            Console.WriteLine($"start: {host.Game.Location} is playable at frame {host.Runtime.Clock.Frame}");
            host.Run(seconds: 2);
        });
        return command;
    }
}
