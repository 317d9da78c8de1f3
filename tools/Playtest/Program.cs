using System.CommandLine;
using Grimhold.Hosting;
using Grimhold.Playtest;
using Grimhold.Playtest.Bench;
using Grimhold.Playtest.Checks;
using Grimhold.Playtest.Gallery;
using Grimhold.Playtest.Monkeying;

var root = new RootCommand("Checks Grimhold's content and plays the game without a player.")
{
    CheckCommand.Create(),
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
};

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception exception) when (exception is PlaytestException or StartupException or ContentException)
{
    Console.Error.WriteLine(exception.Message);

    // A stack helps with a fault in the code; one in the content or the data folder already says where it is.
    if (exception is PlaytestException { InnerException: { } cause and not ContentException })
    {
        Console.Error.WriteLine(cause);
    }

    return 1;
}
