/*
 * Fades a canvas group between 0 and 1 and sets whether it takes touches; without a group, both
 * calls do nothing.
 */
namespace Infrastructure.UI;

public interface ICanvasFadeComponent
{
    void Show(float seconds);

    void Hide(float seconds);
}

/// <summary>Fades a whole canvas in real time. Touches follow the new state at once.</summary>
public sealed class CanvasFadeComponent : ICanvasFadeComponent
{
    [Authored] private CanvasGroup? _canvasGroup;

    private Tween? _tweener;

    public void Show(float seconds)
    {
        // A show starts from transparent, even when it interrupts a hide halfway.
        _canvasGroup?.Alpha = 0;
        Fade(seconds, shown: true);
    }

    public void Hide(float seconds) => Fade(seconds, shown: false);

    private void Fade(float seconds, bool shown)
    {
        if (_canvasGroup is null)
        {
            return;
        }

        // Otherwise two tweens would drive the same alpha.
        _tweener?.Kill();
        _tweener = _canvasGroup.FadeTo(shown ? 1 : 0, seconds).Unscaled();
        _canvasGroup.BlocksTouches = shown;
    }
}
