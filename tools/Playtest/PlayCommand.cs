/*
 * Sets up an unattended run of the game from the command line. Create declares the options, and
 * its action builds a host from the seed and data folder, a Robot to play on it and, if asked, a
 * Spectator to show or photograph the run. Everything is in place before Play starts, which then
 * holds the action until the robot is done. ParseGoal checks the goal earlier, during parsing.
 */
using System.CommandLine;
using Grimhold.Desktop;
using Grimhold.Hosting;
using Grimhold.Playtest.Playing;

namespace Grimhold.Playtest;

/// <summary>The <c>play</c> verb: a robot plays the shipped game until a goal is reached.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var until = new Option<Goal?>("--until") { Description = $"The goal: {Goal.Names}.", Required = true, CustomParser = ParseGoal };
        var seed = CommonOptions.Seed();
        var dataDirectory = CommonOptions.DataDirectory();
        // Left out, this stays null and not zero, so the robot can tell that no restarts were
        // asked for.
        var restartEvery = new Option<double?>("--restart-every")
        { Description = "Drop the game after about this many seconds of play, again and again." };
        var window = new Option<bool>("--window") { Description = "Show the run in a window." };
        var shots = new Option<DirectoryInfo?>("--shots") { Description = "A folder for a picture of every quest." };
        var size = WindowSize.CreateOption();
        var command = new Command("play", "Plays the game until a goal is reached.")
            { until, seed, dataDirectory, restartEvery, window, shots, size };
        command.SetAction(given =>
        {
            using var host = new HeadlessHost(HeadlessHost.Shipped(given.GetValue(seed)), given.GetValue(dataDirectory));
            var robot = new Robot(host, Console.WriteLine) { RestartEvery = given.GetValue(restartEvery) };
            // Pictures need a window to be drawn in, so --shots alone also creates one, and the
            // flag tells the spectator whether to show it. With neither option there is no
            // spectator, and using accepts the null. It is disposed before the host, as it was
            // made later.
            using var spectator = given.GetValue(window) || given.GetValue(shots) is not null
                ? new Spectator(robot, new GameWindow(given.GetValue(size)), given.GetValue(window), given.GetValue(shots))
                : null;
            // The goal cannot be null here: the option is required, and text that ParseGoal
            // refuses stops the command before this action.
            robot.Play(given.GetValue(until)!);
        });
        return command;
    }

    /// <summary>
    /// An unknown name gives null together with an error that lists the valid goals. The null alone
    /// would not stop the command.
    /// </summary>
    private static Goal? ParseGoal(System.CommandLine.Parsing.ArgumentResult given)
    {
        var goal = Goal.Parse(given.Tokens[0].Value);
        if (goal is null)
        {
            given.AddError($"'{given.Tokens[0].Value}' is not a goal: use {Goal.Names}.");
        }

        return goal;
    }
}
