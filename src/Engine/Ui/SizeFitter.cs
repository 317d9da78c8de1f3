namespace Quorrel.Engine.Ui;

/// <summary>Gives its rectangle the size of the label, row or column on the same object.</summary>
public sealed class SizeFitter : UiElement
{
    [Authored]
    public bool Width { get; set; } = true;

    [Authored]
    public bool Height { get; set; } = true;

    internal void Fit()
    {
        if (!Enabled || Owner.Get<IContentSize>() is not { } content)
        {
            return;
        }

        var change = content.ContentSize - Rect.ActualSize;
        Rect.Size += new Vector2(Width ? change.X : 0, Height ? change.Y : 0);
    }
}
