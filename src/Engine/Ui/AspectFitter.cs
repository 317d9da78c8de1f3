namespace Quorrel.Engine.Ui;

public enum AspectMode
{
    WidthControlsHeight,
    HeightControlsWidth,

    /// <summary>As large as fits in the parent.</summary>
    Inside,

    /// <summary>As small as covers the parent.</summary>
    Cover,
}

/// <summary>Keeps its rectangle at a ratio of width to height.</summary>
public sealed class AspectFitter : UiElement
{
    [Authored]
    public AspectMode Mode { get; set; }

    [Authored]
    public float Ratio { get; set; } = 1;

    internal void Fit()
    {
        if (!Enabled)
        {
            return;
        }

        var size = Rect.ActualSize;
        var parent = Rect.ParentRect?.ActualSize ?? size;
        var width = Mode switch
        {
            AspectMode.WidthControlsHeight => size.X,
            AspectMode.HeightControlsWidth => size.Y * Ratio,
            AspectMode.Inside => float.Min(parent.X, parent.Y * Ratio),
            _ => float.Max(parent.X, parent.Y * Ratio),
        };
        Rect.Size += new Vector2(width, width / Ratio) - size;
    }
}
