namespace Infrastructure.Extensions;

/// <summary>Scrolls a view smoothly.</summary>
public static class ScrollRectExtension
{
    private const float Seconds = 0.25f;

    /// <param name="position">From 0 at the bottom to 1 at the top.</param>
    public static Tween ScrollVerticalTo(this ScrollView view, float position) =>
        Tweens.To(() => view.VerticalPosition, value => view.VerticalPosition = value, position, Seconds).BoundTo(view);
}
