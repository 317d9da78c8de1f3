namespace UI.ReferenceNavigation;

/// <summary>One arrow, drawn along its local -x with the tip at the pivot. Points are screen pixels; angles are degrees.</summary>
public sealed class ReferenceNavigationLayout : Layout
{
    private static readonly Vector2 Hover = new(0, 20);

    private UiRect _container = null!;

    /// <summary>The pixel of the tip. The arrow is anchored to the middle of its container.</summary>
    public Vector2 Position
    {
        get => _container.ScreenPoint + Rect.AnchoredPosition * PixelsPerUnit;
        private set => Rect.AnchoredPosition = (value - _container.ScreenPoint) / PixelsPerUnit;
    }

    public Vector2 Direction => -Transform.LocalRotation.Rotate(Vector3.UnitX).AsVector2();

    private float PixelsPerUnit => _container.ScreenBox.Width / _container.Width;

    public void Init(UiRect container)
    {
        _container = container;
        Transform.TweenScale(1.5f, 0.5).Eased(Ease.Linear).Looping(yoyo: true);
    }

    /// <summary>Circles the centre, pointing outwards.</summary>
    public void UpdateRotatableArrow(Vector2 centre, float angle)
    {
        Rotate(angle);

        // The shorter side, or the arrow would leave a wide window at the top and the bottom.
        var screen = Runtime.Current.Display.Size;
        Approach(centre + Direction * float.Min(screen.X, screen.Y) / 3, rate: 15);
    }

    /// <summary>Hovers over a point, pointing at it.</summary>
    public void UpdateIndicatorArrow(Vector2 point)
    {
        Approach(point + Hover, rate: 100);
        TurnTo(point);
    }

    /// <summary>For a free arrow: hovers over a point on the screen, and circles the centre for one beyond it.</summary>
    public void SetPosition(Vector2 point, Vector2 centre)
    {
        var box = _container.ScreenBox;
        if (box.Contains(point))
            Approach(point + Hover, rate: 70);
        else
            Approach(centre + (point - centre).Normalized() * float.Min(box.Width, box.Height) * 0.4f, rate: 15);
        TurnTo(point);
    }

    private static float Share(float rate) => Maths.Clamp01(GameTime.Delta * rate);

    private void Approach(Vector2 goal, float rate) => Position = Vector2.Lerp(Position, goal, Share(rate));

    private void TurnTo(Vector2 point) => Rotate(float.RadiansToDegrees(float.Atan2(Position.Y - point.Y, Position.X - point.X)));

    private void Rotate(float angle) =>
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, Maths.Euler(0, 0, angle), Share(100));
}
