/*
 * Defines the verb that starts a host, lets a Monkey play on it and prints the summary. One seed
 * goes to both the shipped content and the monkey. A PlaytestException is not caught here, but the
 * host is still disposed on the way out.
 */
using System.CommandLine;
using Grimhold.Hosting;

namespace Grimhold.Playtest.Monkeying;

/// <summary>The <c>monkey</c> verb: random play, to find what breaks.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "Minutes of play.", Required = true };
        var seed = CommonOptions.Seed();
        var dataDirectory = CommonOptions.DataDirectory();
        var command = new Command("monkey", "Steers, clicks, resizes, fails services and restarts at random.")
            { minutes, seed, dataDirectory };
        command.SetAction(given =>
        {
            using var host = new HeadlessHost(HeadlessHost.Shipped(given.GetValue(seed)), given.GetValue(dataDirectory));
            Console.WriteLine(new Monkey(host, given.GetValue(seed)).Play(TimeSpan.FromMinutes(given.GetValue(minutes))));
        });
        return command;
    }
}
