namespace Infrastructure.FTUE.Comics;

/// <summary>Lays its children out as the largest squares that fit, in a row or in a column as the window's shape suits.</summary>
public sealed class ComicsStrip : UiElement
{
    /// <summary>The share of its cell that a child fills.</summary>
    [Authored] private float _fill = 0.96f;

    protected override void OnFrame()
    {
        var (room, count) = (Rect.ActualSize, Owner.Children.Count);
        var isRow = room.X >= room.Y;
        var cell = isRow ? float.Min(room.X / count, room.Y) : float.Min(room.Y / count, room.X);
        var step = isRow ? new Vector2(cell, 0) : new Vector2(0, -cell);
        for (var i = 0; i < count; i++)
        {
            var child = UiRect.Of(Owner.Children[i]);
            child.Size = new Vector2(cell * _fill);
            child.AnchoredPosition = step * (i - (count - 1) / 2f);
        }
    }
}
