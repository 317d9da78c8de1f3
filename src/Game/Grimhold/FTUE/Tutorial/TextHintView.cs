/*
 * Shows one hint at a time: new text replaces the old at zero opacity and fades in, while a value
 * equal to the current text changes nothing.
 */
namespace Grimhold.FTUE;

/// <summary>A one-line hint that fades in whenever it changes.</summary>
public sealed class TextHintView : SceneComponent
{
    [Authored] private Label _text = null!;
    [Authored] private CanvasGroup _canvasGroup = null!;

    private Tween? _fadeTweener;

    public void SetText(string value)
    {
        if (_text.Text == value)
        {
            return;
        }

        // Ends any fade still running, so that two tweens never drive the same alpha.
        Disable();
        _text.Text = value;
        _fadeTweener = _canvasGroup.FadeTo(1, 0.3f);
    }

    public void Disable()
    {
        _fadeTweener?.Kill();
        _text.Text = "";
        _canvasGroup.Alpha = 0;
    }
}
