/*
 * Declares the command line for the picture run and decides what is taken. Create builds the
 * options and an action that opens a window, makes an Album on it and passes it either to
 * StudioViews, for a single path, or to ContactSheets and then GameShots. ParsePlace and Refuse
 * read the values of --at while the command line is being parsed, so a bad place is known before
 * the action starts.
 */
using System.CommandLine;
using System.Globalization;
using Grimhold.Desktop;

namespace Grimhold.Playtest.Gallery;

/// <summary>The <c>gallery</c> verb: pictures of everything that can be seen.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures.", Required = true };
        var size = WindowSize.CreateOption();
        var only = new Option<string>("--only")
        {
            Description = "Take only what has this text in its name.",
            DefaultValueFactory = _ => "",
        };
        // The number is checked as text against the four values, so anything else is refused while
        // parsing.
        var quality = new Option<int>("--quality") { Description = "0 to 3.", DefaultValueFactory = _ => 3 }
            .AcceptOnlyFromAmong("0", "1", "2", "3");
        var view = new Option<string>("--view") { Description = "Show just this template or piece of a scene, through the game's lens." };
        // Each vector holds X, Z and the distance in its X, Y and Z, which is the order that
        // StudioViews reads. Without the option the view is of the origin from the game's
        // distance.
        var at = new Option<Vector3[]>("--at")
        {
            Description = "Where to look with --view, and from how far. May be given several times.",
            HelpName = "X,Z[,DISTANCE]",
            DefaultValueFactory = _ => [new Vector3(0, 0, Studio.GameDistance)],
            CustomParser = result => [.. result.Tokens.Select(token => ParsePlace(token.Value) ?? Refuse(result, token.Value))],
        };

        var command = new Command(
            "gallery", "Saves a picture of every model, region and window.") { output, size, only, quality, view, at };
        command.SetAction(arguments =>
        {
            using var window = new GameWindow(arguments.GetValue(size));
            var album = new Album(window, arguments.GetValue(output)!.FullName, arguments.GetValue(only)!, arguments.GetValue(quality));
            if (arguments.GetValue(view) is { } path)
            {
                StudioViews.Take(album, path, arguments.GetValue(at)!);
            }
            else
            {
                ContactSheets.Take(album);
                GameShots.Take(album);
            }

            // Faults do not end the run. They are counted in the album and only decide the exit
            // code.
            return album.Faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// "3,-2" becomes (3, -2, 40) with the game's distance filled in, and "3,-2,15" keeps its own.
    /// One number, more than three or a part that is no number gives null. The invariant culture
    /// keeps the point as decimal sign on every machine.
    /// </summary>
    private static Vector3? ParsePlace(string text) =>
        text.Split(',').Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : (float?)null)
            .ToArray() switch
        {
            [{ } x, { } z] => new Vector3(x, z, Studio.GameDistance),
            [{ } x, { } z, { } distance] => new Vector3(x, z, distance),
            _ => null,
        };

    /// <summary>
    /// Records the error and returns a filler, so the remaining tokens are still read and each bad
    /// one gets its own message. The filler is not used, as a parse error keeps the action from
    /// running.
    /// </summary>
    private static Vector3 Refuse(System.CommandLine.Parsing.ArgumentResult result, string text)
    {
        result.AddError($"'{text}' is not a place: write X,Z or X,Z,DISTANCE.");
        return default;
    }
}
