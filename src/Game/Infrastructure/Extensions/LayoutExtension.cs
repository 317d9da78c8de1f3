/*
 * Animates AnchorMin.X of a panel: towards 1 to deflate it to the right, towards 0 to stretch it
 * to the left.
 */
namespace Infrastructure.Extensions;

/// <summary>Slides a panel in and out by its left anchor.</summary>
public static class LayoutExtension
{
    public static Tween DoDeflateRight(this UiRect rect, float duration) => rect.SlideLeftEdge(1, duration);

    public static Tween DoInflateHorizontal(this UiRect rect, float duration) => rect.SlideLeftEdge(0, duration);

    /// <summary>
    /// Replaces X alone on each update, so the vertical anchor keeps its current value.
    /// </summary>
    private static Tween SlideLeftEdge(this UiRect rect, float to, float duration) =>
        Tweens.To(() => rect.AnchorMin.X, x => rect.AnchorMin = rect.AnchorMin with { X = x }, to, duration).BoundTo(rect);
}
