/*
 * Holds a colour as four floats and converts it to and from hexadecimal text. Parse and TryParse
 * share one path: a palette name is first swapped for its digits, then the digits are unpacked
 * into channels. Arithmetic does not clamp, so channels may leave 0 to 1 until ToByte brings them
 * back.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorrel.Engine;

/// <summary>A colour with channels from 0 to 1. Content writes it as RRGGBB, RRGGBBAA or the name of a palette colour.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IParsable<Color>
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darkens or brightens the colour, leaving its alpha.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// Alpha is multiplied too, so tinting with a half-transparent colour halves the opacity.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Blends two colours. The amount is not clamped.</summary>
    public static Color Lerp(Color a, Color b, float amount) =>
        new(float.Lerp(a.R, b.R, amount), float.Lerp(a.G, b.G, amount), float.Lerp(a.B, b.B, amount), float.Lerp(a.A, b.A, amount));

    public static Color Parse(string s, IFormatProvider? provider = null) =>
        TryParse(s, provider, out var color)
            ? color
            : throw new FormatException($"'{s}' is not a colour (RRGGBB, RRGGBBAA or a palette name)");

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, out Color result)
    {
        // Palette hands unknown text back unchanged, so digits pass straight through. Null becomes
        // an empty span, which fails the length test.
        var hex = Palette(s).AsSpan().TrimStart('#');
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            result = default;
            return false;
        }

        if (hex.Length == 6)
        {
            // Six digits carry no alpha, so they move up a byte and become opaque: 7CD64E turns
            // into 7CD64EFF, the same layout as eight digits.
            bits = bits << 8 | 0xFF;
        }

        result = new Color((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    /// <summary>The colour as RRGGBB.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5 + 0.5, which is 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    /// <summary>
    /// Names match by exact case. Each value must itself be six or eight hex digits, because the
    /// result is not looked up again.
    /// </summary>
    private static string? Palette(string? name) => name switch
    {
        "ink" => "2B2233",
        "cream" => "FFF3D6",
        "grass" => "8CCB5A",
        "earth" => "DDB87C",
        "wood" => "A9713F",
        "stone" => "9AA5B5",
        "water" => "7CC8EE",
        "gold" => "FFC93C",
        "go" => "7CD64E",
        "danger" => "FB5358",
        "hero" => "3D8BDB",
        "zombie" => "B4D9A0",
        "white" => "FFFFFF",
        "black" => "000000",
        "clear" => "00000000",
        _ => name,
    };
}
