/*
 * Holds a window's size and reads it from the command line: the option's parser splits the text at
 * the x and has Side check each half. The limits bind only what is parsed, not sizes made with the
 * constructor.
 */
using System.CommandLine;
using System.Globalization;

namespace Grimhold.Desktop;

/// <summary>The size of the window in pixels, written as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);

    private const int Smallest = 200;
    private const int Largest = 8192;

    /// <summary>The <c>--size</c> option of a command line.</summary>
    public static Option<WindowSize> CreateOption() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            // 1280x720x2 gives three parts and 1280X720 only one, so neither matches.
            if (text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h)
            {
                return new WindowSize(w, h);
            }

            result.AddError($"'{text}' is not a window size: write it as {Default}, with sides from {Smallest} to {Largest}.");
            return Default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Takes bare digits only, so +800 gives null, as do 199 and 8193; 200 and 8192 pass.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
