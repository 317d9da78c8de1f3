namespace Quorrel.Engine.Ui;

/// <summary>A place in a rectangle: one of nine points, or a stretch along a side, through the middle or over all of it.</summary>
public enum Anchor
{
    Center,
    TopLeft,
    Top,
    TopRight,
    Left,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    Fill,
    FillTop,
    FillBottom,
    FillLeft,
    FillRight,
    FillWidth,
    FillHeight,
}

internal static class AnchorExtensions
{
    /// <summary>What the anchor covers of the unit square.</summary>
    public static UiBox Span(this Anchor anchor) => anchor switch
    {
        Anchor.TopLeft => Span(0, 1, 0, 1),
        Anchor.Top => Span(0.5f, 1, 0.5f, 1),
        Anchor.TopRight => Span(1, 1, 1, 1),
        Anchor.Left => Span(0, 0.5f, 0, 0.5f),
        Anchor.Right => Span(1, 0.5f, 1, 0.5f),
        Anchor.BottomLeft => Span(0, 0, 0, 0),
        Anchor.Bottom => Span(0.5f, 0, 0.5f, 0),
        Anchor.BottomRight => Span(1, 0, 1, 0),
        Anchor.Fill => UiBox.Unit,
        Anchor.FillTop => Span(0, 1, 1, 1),
        Anchor.FillBottom => Span(0, 0, 1, 0),
        Anchor.FillLeft => Span(0, 0, 0, 1),
        Anchor.FillRight => Span(1, 0, 1, 1),
        Anchor.FillWidth => Span(0, 0.5f, 1, 0.5f),
        Anchor.FillHeight => Span(0.5f, 0, 0.5f, 1),
        _ => Span(0.5f, 0.5f, 0.5f, 0.5f),
    };

    public static Vector2 Point(this Anchor anchor) => anchor.Span().Center;

    private static UiBox Span(float left, float bottom, float right, float top) => new(new(left, bottom), new(right, top));
}
