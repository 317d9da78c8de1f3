namespace Quorrel.Engine.Ui;

/// <summary>Moves or resizes its rectangle while the window is too narrow for the authored arrangement.</summary>
public sealed class WhenNarrow : UiElement
{
    /// <summary>The screen canvas's width under which the window counts as narrow.</summary>
    [Authored] private float _below = 1500;

    [Authored] private Anchor? _anchor;
    [Authored] private Vector2? _pos;
    [Authored] private Vector2? _size;

    private (Anchor Anchor, Vector2 Position, Vector2 Size)? _wide;

    internal void Fit()
    {
        var narrow = Enabled && Runtime.Current.Display.Size.X / Canvas.ScreenScale < _below;
        if (narrow && _wide is null)
        {
            _wide = (Rect.Anchor, Rect.AnchoredPosition, Rect.Size);
            (Rect.Anchor, Rect.AnchoredPosition, Rect.Size) = (_anchor ?? Rect.Anchor, _pos ?? Rect.AnchoredPosition, _size ?? Rect.Size);
        }
        else if (!narrow && _wide is { } wide)
        {
            (Rect.Anchor, Rect.AnchoredPosition, Rect.Size) = wide;
            _wide = null;
        }
    }
}
