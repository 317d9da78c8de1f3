/*
 * Turns a value and its maximum into a fill share and, on request, a caption.
 */
namespace Infrastructure.UI;

/// <summary>A bar with an optional caption.</summary>
public class ProgressBarView : Layout
{
    public ProgressView ProgressView = null!;
    public ProgressText? ProgressText;

    /// <summary>
    /// Takes the current value first, whereas the other overload and SetProgress take the maximum
    /// first.
    /// </summary>
    public void SetProgressValue(double current, double target, TextType type)
    {
        SetProgress(target, current);
        ProgressText?.SetProgressText(current, target, type);
    }

    /// <summary>Sets the fill and leaves the caption.</summary>
    public void SetProgressValue(double max, double value) => SetProgress(max, value);

    public void SetProgress(double max, double value) => ProgressView.Value = Share(max, value);

    public void SetActive(bool active) => Owner.Active = active;

    /// <summary>
    /// A zero maximum gives an empty bar. The share is not clamped: 30 of 120 gives 0.25, 150 of
    /// 100 gives 1.5.
    /// </summary>
    internal static float Share(double max, double value) => max == 0 ? 0 : (float)(value / max);
}
