/*
 * Builds the command that runs ContentCheck on the shipped content, with problems going to the
 * error stream and the totals to standard output.
 */
using System.CommandLine;
using Grimhold.Hosting;

namespace Grimhold.Playtest.Checks;

/// <summary>The <c>check</c> verb.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Loads every content file and checks the rules that content must keep.");
        command.SetAction(_ =>
        {
            var library = ShippedContent.Library;
            var problems = ContentCheck.Run(library);
            problems.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"{library.AssetPaths.Count()} assets, {library.ScenePaths.Count()} scenes, {problems.Count} problems");
            // The exit code is 1 for any number of problems, so a script can stop on it.
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
