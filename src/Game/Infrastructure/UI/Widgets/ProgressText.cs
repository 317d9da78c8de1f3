/*
 * Writes a bar's caption in one of two forms: 30 of 120 reads as 25% or as the two abbreviated
 * numbers around a slash. Any other TextType throws.
 */
using Infrastructure.Extensions;

namespace Infrastructure.UI;

public enum TextType
{
    Slash = 0,
    Percentage = 1,
}

/// <summary>A bar's caption.</summary>
public sealed class ProgressText : Layout
{
    public Label Text = null!;

    public void SetProgressText(double current, double max, TextType textType) => Text.Text = textType switch
    {
        TextType.Percentage => $"{(current / max * 100).FormatToInt()}%",
        TextType.Slash => $"{current.FormatBigNum(1)}/{max.FormatBigNum(1)}",
        _ => throw new ArgumentOutOfRangeException(nameof(textType)),
    };
}
