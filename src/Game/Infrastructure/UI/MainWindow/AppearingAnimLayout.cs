namespace Infrastructure.UI;

public enum Side
{
    Left = 0,
    Right = 1,
    Top = 2,
    Bottom = 3,
}

public readonly record struct Offsets(float Width, float Height)
{
    public Vector2 Offset => new(Width, Height);
}

/// <summary>A part of the heads-up display that slides towards its side of the screen. It rests at anchored (0, 0).</summary>
public sealed class AppearingAnimLayout : Layout
{
    [Authored] private Side _side;

    private ContainerAppearingAnimLayouts? _container;
    private Tween? _slide;

    [Inject]
    public void Construct(ContainerAppearingAnimLayouts container)
    {
        _container = container;
        container.AddItem(this);
    }

    public void Hide(float width, float height, float duration)
    {
        Offsets? target = _side switch
        {
            Side.Left => new Offsets(-width, 0),
            Side.Right => new Offsets(width, 0),
            Side.Top => new Offsets(0, height),
            Side.Bottom => new Offsets(0, -height),
            _ => null,
        };
        if (target is { } offsets)
        {
            Move(offsets.Width, offsets.Height, duration);
        }
    }

    /// <summary>In real time: the tutorial pauses the game as it closes the windows, and then asks for a button of the display.</summary>
    public void Show(float duration) => Move(0, 0, duration).Unscaled();

    public Tween Move(float width, float height, float duration)
    {
        _slide?.Kill();
        return _slide = Tweens.To(() => Rect.AnchoredPosition, value => Rect.AnchoredPosition = value, new Vector2(width, height), duration)
            .BoundTo(this);
    }

    protected override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        _container?.RemoveItem(this);
    }
}
