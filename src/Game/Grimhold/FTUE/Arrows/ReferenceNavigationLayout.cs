namespace UI.ReferenceNavigation;

/// <summary>One arrow, drawn along its local -x with the tip at the pivot. Points are screen pixels; angles are degrees.</summary>
public sealed class ReferenceNavigationLayout : Layout
{
    /// <summary>Where an arrow over a target hovers, from the target's point.</summary>
    public static readonly Vector2 Hover = new(0, 20);

    /// <summary>The largest the pulse makes the arrow.</summary>
    private const float FullPulse = 1.5f;

    private UiRect _container = null!;

    /// <summary>The pixel of the tip. The arrow is anchored to the middle of its container.</summary>
    public Vector2 Position
    {
        get => _container.ScreenPoint + Rect.AnchoredPosition * PixelsPerUnit;
        private set => Rect.AnchoredPosition = (value - _container.ScreenPoint) / PixelsPerUnit;
    }

    /// <summary>The arrow's picture.</summary>
    public Image Image => Owner.GetInChildren<Image>()!;

    public Vector2 Direction => -Transform.LocalRotation.Rotate(Vector3.UnitX).AsVector2();

    private float PixelsPerUnit => _container.ScreenBox.Width / _container.Width;

    /// <summary>How far from the centre an arrow circles, in pixels: a third of the shorter side, or it would leave a wide window at the top
    /// and the bottom.</summary>
    public static float CircleRadius
    {
        get
        {
            var screen = Runtime.Current.Display.Size;
            return float.Min(screen.X, screen.Y) / 3;
        }
    }

    public void Init(UiRect container)
    {
        _container = container;
        Transform.TweenScale(FullPulse, 0.5).Eased(Ease.Linear).Looping(yoyo: true);
    }

    /// <summary>The pixels that the arrow would cover at its fullest pulse, turned as it is now, with its tip at a point.</summary>
    public UiBox BoxAt(Vector2 tip)
    {
        var now = Image.Rect.ScreenBox;
        var grow = FullPulse / float.Max(Transform.LocalScale.X, 1e-3f);
        return new UiBox(tip + (now.Min - Position) * grow, tip + (now.Max - Position) * grow);
    }

    /// <summary>The pixels that the arrow would cover at its fullest pulse with its tip at a point, pointing along a direction.</summary>
    public UiBox BoxPointing(Vector2 tip, Vector2 direction)
    {
        var art = Image.Rect;
        var back = -direction * art.Height * PixelsPerUnit * FullPulse;
        var side = new Vector2(-direction.Y, direction.X) * art.Width * PixelsPerUnit * FullPulse / 2;
        return new UiBox(
            Vector2.Min(Vector2.Min(tip + side, tip - side), Vector2.Min(tip + back + side, tip + back - side)),
            Vector2.Max(Vector2.Max(tip + side, tip - side), Vector2.Max(tip + back + side, tip + back - side)));
    }

    /// <summary>Circles the centre, pointing outwards.</summary>
    public void UpdateRotatableArrow(Vector2 centre, float angle)
    {
        Rotate(angle);
        Approach(centre + Direction * CircleRadius, rate: 15);
    }

    /// <summary>Stands at a spot short of a point, pointing at it.</summary>
    public void PointFrom(Vector2 spot, Vector2 point)
    {
        Approach(spot, rate: 15);
        TurnTo(point);
    }

    /// <summary>Hovers over a point, pointing at it.</summary>
    public void UpdateIndicatorArrow(Vector2 point) => HoverBy(point, point + Hover);

    /// <summary>Hovers by a point at a spot near it, pointing at it.</summary>
    public void HoverBy(Vector2 point, Vector2 spot)
    {
        Approach(spot, rate: 100);
        TurnTo(point);
    }

    /// <summary>For a free arrow: hovers over a point on the screen, and circles the centre for one beyond it.</summary>
    public void SetPosition(Vector2 point, Vector2 centre)
    {
        var box = _container.ScreenBox;
        if (box.Contains(point))
        {
            Approach(point + Hover, rate: 70);
        }
        else
        {
            Approach(centre + (point - centre).Normalized() * float.Min(box.Width, box.Height) * 0.4f, rate: 15);
        }

        TurnTo(point);
    }

    private static float Share(float rate) => Maths.Clamp01(GameTime.Delta * rate);

    private void Approach(Vector2 goal, float rate) => Position = Vector2.Lerp(Position, goal, Share(rate));

    private void TurnTo(Vector2 point) => Rotate(float.RadiansToDegrees(float.Atan2(Position.Y - point.Y, Position.X - point.X)));

    private void Rotate(float angle) =>
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, Maths.Euler(0, 0, angle), Share(100));
}
