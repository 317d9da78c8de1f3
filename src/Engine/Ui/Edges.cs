/*
 * Carries four side distances as one value and reads them from authored text. Parse only turns a
 * refusal by TryParse into an exception, and numbers are read in the invariant culture whatever
 * provider is passed.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorrel.Engine.Ui;

/// <summary>A distance for each side. Content writes "all", "vertical horizontal" or "top right bottom left".</summary>
public readonly record struct Edges(float Top, float Right, float Bottom, float Left) : IParsable<Edges>
{
    /// <summary>The width and the height that the four sides take together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Edges operator *(Edges edges, float factor) =>
        new(edges.Top * factor, edges.Right * factor, edges.Bottom * factor, edges.Left * factor);

    public static Edges Parse(string s, IFormatProvider? provider = null) =>
        TryParse(s, provider, out var edges) ? edges : throw new FormatException($"'{s}' is not one, two or four numbers");

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, out Edges result)
    {
        // A word that is no number becomes NaN rather than being dropped, so "4 x" stays two words
        // and is refused at the end instead of passing as "4".
        var numbers = (s ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        // "8 4" gives 8 to top and bottom and 4 to right and left.
        result = numbers switch
        {
            [var all] => new Edges(all, all, all, all),
            [var vertical, var horizontal] => new Edges(vertical, horizontal, vertical, horizontal),
            [var top, var right, var bottom, var left] => new Edges(top, right, bottom, left),
            _ => default,
        };
        // After false the result may hold NaN sides, so check the return value before using it.
        return numbers.Length is 1 or 2 or 4 && !numbers.Any(float.IsNaN);
    }
}
