namespace Infrastructure.FTUE.Comics;

/// <summary>A picture that slides into its place from one side of the screen.</summary>
public sealed class ComicsPicture : SceneComponent
{
    [Authored] private Image? _image;
    [Authored] private Side _side;

    public void Show(float duration = 0.3f) => Move(default, duration);

    public void Hide() => Hide(new Offsets(Runtime.Current.Display.Width * 3, Runtime.Current.Display.Height), 0);

    public void Hide(Offsets offsets, float duration)
    {
        Offsets? outside = _side switch
        {
            Side.Left => new Offsets(-offsets.Width, 0),
            Side.Right => new Offsets(offsets.Width, 0),
            Side.Top => new Offsets(0, offsets.Height),
            Side.Bottom => new Offsets(0, -offsets.Height),
            _ => null,
        };
        if (outside is { } place)
        {
            Move(place, duration);
        }
    }

    public void Move(Offsets offsets, float duration)
    {
        if (_image?.Rect is not { } rect)
        {
            return;
        }

        // At once, so that a slide which starts in the same frame starts from here.
        if (duration <= 0)
        {
            rect.AnchoredPosition = offsets.Offset;
        }
        else
        {
            Tweens.To(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, offsets.Offset, duration).BoundTo(this);
        }
    }
}
