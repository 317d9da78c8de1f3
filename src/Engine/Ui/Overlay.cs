namespace Quorrel.Engine.Ui;

/// <summary>Dims its rectangle and takes every touch, except where its hole is.</summary>
public sealed class Overlay : Graphic
{
    public Overlay() => CatchesTouches = true;

    /// <summary>An element anywhere in the interface. There is no hole while it is inactive.</summary>
    [Authored]
    public UiRect? Hole { get; set; }

    [Authored]
    public float HoleRadius { get; set; } = 24;

    internal override void Paint(UiBox bounds, in Painter painter)
    {
        if (Hole is not { IsLive: true })
        {
            painter.Box(bounds, Color, 0);
            return;
        }

        // The dimming is the outline, wide enough to reach every corner, of an empty box around the hole.
        var hole = new UiBox(Rect.FromScreen(Hole.ScreenBox.Min), Rect.FromScreen(Hole.ScreenBox.Max));
        var reach = bounds.Size.Length() + Vector2.Distance(hole.Center, bounds.Center);
        var radius = float.Min(HoleRadius, float.Min(hole.Width, hole.Height) / 2);
        painter.Box(hole.Grown(reach), Color.WithAlpha(0), radius + reach, reach, Color);
    }

    internal override bool LetsThrough(Vector2 screenPoint) => Hole is { IsLive: true } && Hole.ScreenBox.Contains(screenPoint);
}
