namespace Quorrel.Engine.Ui;

/// <summary>A clipped view of a larger child, moved by dragging, by the wheel or by its velocity, in real time.</summary>
public class ScrollView : Clip, IDragHandler, IWheelHandler
{
    private const float WheelStep = 140;
    private const float RestingSpeed = 1;

    private bool _dragging;
    private Vector2 _dragged;
    private float _reportedPosition = 1;

    /// <summary>Gets the <see cref="VerticalPosition"/> at the end of a frame in which it changed, for whatever reason.</summary>
    public event Action<float>? Scrolled;

    [Authored]
    public UiRect Content { get; set; } = null!;

    [Authored]
    public bool Horizontal { get; set; }

    [Authored]
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content stops at its ends.</summary>
    [Authored]
    public bool Bounded { get; set; } = true;

    /// <summary>The share of the velocity that is left after a second.</summary>
    [Authored]
    public float Glide { get; set; } = 0.05f;

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>1 with the top of the content showing, 0 with its bottom.</summary>
    public float VerticalPosition
    {
        get => Slack.Y > 0 ? 1 - (ContentBox.Max.Y - Rect.Bounds.Max.Y) / Slack.Y : 1;
        set
        {
            Rect.Arrange();
            Velocity = Vector2.Zero;
            Content.AnchoredPosition += new Vector2(0, (VerticalPosition - value) * Slack.Y);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private UiBox ContentBox => Content.Bounds.Moved(Content.Transform.LocalPosition.AsVector2());

    private Vector2 Slack => Vector2.Max(Content.ActualSize - Rect.ActualSize, Vector2.Zero);

    public virtual void OnDragBegin(PointerEvent pointer) => (_dragging, Velocity) = (true, Vector2.Zero);

    public virtual void OnDrag(PointerEvent pointer) =>
        _dragged += Rect.FromScreen(pointer.Position) - Rect.FromScreen(pointer.Position - pointer.Delta);

    public virtual void OnDragEnd(PointerEvent pointer) => _dragging = false;

    public virtual void OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        Move(new Vector2(notches, -notches) * WheelStep);
    }

    protected override void OnSwitchedOff() => (_dragging, _dragged, Velocity) = (false, Vector2.Zero, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        var seconds = GameTime.UnscaledDelta;
        if (_dragging)
        {
            if (seconds > 0)
            {
                Velocity = Vector2.Lerp(Velocity, _dragged * Axes / seconds, 0.4f);
            }

            Move(_dragged);
        }
        else
        {
            // A stalled frame moves the content as far as a long one at most, or a spin would fling it past where it is to stop.
            var step = float.Min(seconds, Clock.LongestFrame);
            Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * float.Pow(Glide, step);
            Move(Velocity * step);
        }

        _dragged = Vector2.Zero;
        if (Math.Abs(VerticalPosition - _reportedPosition) > 1e-4f)
        {
            Scrolled?.Invoke(_reportedPosition = VerticalPosition);
        }
    }

    private void Move(Vector2 offset)
    {
        if (Bounded)
        {
            // Content smaller than the view rests at its top left.
            var (view, content) = (Rect.Bounds, ContentBox);
            var rest = new Vector2(view.Min.X - content.Min.X, view.Max.Y - content.Max.Y);
            var allowed = Vector2.Clamp(offset, rest - Slack * new Vector2(1, 0), rest + Slack * new Vector2(0, 1));
            if (Vector2.DistanceSquared(allowed * Axes, offset * Axes) > 1e-4f)
            {
                Velocity = Vector2.Zero;
            }

            offset = allowed;
        }

        Content.AnchoredPosition += offset * Axes;
    }
}
