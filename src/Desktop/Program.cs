/*
 * Runs the game from a command line: it describes the options, parses the arguments and lets the
 * parsed command call Play, which starts the host. Arguments that do not parse end with exit code
 * 2 before Play is reached. A start that fails inside Play gives 1, and a finished run 0.
 */
using System.CommandLine;
using System.Globalization;
using Grimhold.Desktop;
using Grimhold.Hosting;
using Grimhold.LocalServices;

WindowsConsole.AttachToParent();
var dataDirectory = new Option<string>("--data-dir")
{
    Description = "The folder for the save, the log and the settings.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultLocation,
};
dataDirectory.Validators.Add(given =>
{
    if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
    {
        given.AddError("--data-dir needs the path of a folder.");
    }
});
var size = WindowSize.CreateOption();
var seed = new Option<int?>("--seed")
{
    Description = "Makes the game's random numbers repeatable.",
    HelpName = "N",
    CustomParser = given =>
    {
        // A leading sign is allowed, but spaces and group separators are not: -5 parses, while
        // 1,000 and 2147483648 end in the error below.
        if (int.TryParse(given.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        given.AddError($"'{given.Tokens[0].Value}' is not a seed: use a whole number from -2147483648 to 2147483647.");
        return null;
    },
};

var command = new RootCommand("Grimhold: gather, build and hold out against the dead.") { dataDirectory, size, seed };
command.SetAction(Play);
var arguments = command.Parse(args);
// Of several errors only the first is printed.
if (arguments.Errors is [var error, ..])
{
    return Refuse($"{error.Message} Use --help to see the options.", exitCode: 2);
}

return arguments.Invoke();

int Play(ParseResult options)
{
    try
    {
        // Only a missing seed is replaced by a random one; --seed 0 stays 0.
        DesktopHost.Run(options.GetRequiredValue(dataDirectory), options.GetValue(size), options.GetValue(seed) ?? Random.Shared.Next());
        return 0;
    }
    catch (Exception exception) when (exception is StartupException or ContentException)
    {
        // Started from a menu, the player sees no terminal.
        Refuse(exception.Message, exitCode: 1);
        RefusalWindow.Show(exception.Message);
        return 1;
    }
}

static int Refuse(string message, int exitCode)
{
    Console.Error.WriteLine(message);
    return exitCode;
}
