/*
 * Runs a winning cell's glow through three stages: EnableGlow starts the looping pulse, its
 * completion calls FadeOut, and the end of that fade calls DisableGlow, which restores the resting
 * look. DisableGlow may also be called early, since it kills all four tweens first.
 */
namespace Infrastructure.UI;

/// <summary>A prize cell of the roulette, which glows for a while when it wins.</summary>
public sealed class RouletteItemLayout : ResourceLayout
{
    private const int GlowOrder = 4;
    private const int GlowLoops = 10;
    private const float GlowSeconds = 1;

    public Image Background = null!;
    public Image Glow = null!;
    public Image Sun = null!;
    public CanvasGroup Stars = null!;

    private Tween? _scaleTween;
    private Tween? _glowFade;
    private Tween? _sunFade;
    private Tween? _starsFade;

    public void SetBackground(Sprite sprite) => Background.Sprite = sprite;

    public void EnableGlow()
    {
        // Stops an earlier pulse, whose completion would otherwise fade this new one out too soon.
        _scaleTween?.Kill();
        _glowFade?.Kill();

        // A canvas of its own lifts the cell over its neighbours and out of the strip's clipping.
        var canvas = Owner.Get<Canvas>() ?? Owner.Add<Canvas>();
        (canvas.OverridesOrder, canvas.Order) = (true, GlowOrder);

        Glow.Owner.Active = Sun.Owner.Active = true;
        (Glow.Alpha, Sun.Alpha, Stars.Alpha) = (0, 1, 1);
        _glowFade = Glow.FadeTo(1, GlowSeconds).Looping(GlowLoops, yoyo: true).Unscaled();
        // Only the scale tween leads on to FadeOut; the glow's fade has the same length and loop
        // count, so both end together.
        _scaleTween = Glow.Transform.TweenScale(0.95f, GlowSeconds).Looping(GlowLoops, yoyo: true).Unscaled().OnComplete(FadeOut);
    }

    public void DisableGlow()
    {
        // Without its own canvas the cell falls back to the strip's ordering and clipping.
        Owner.Get<Canvas>()?.Remove();
        _scaleTween?.Kill();
        _glowFade?.Kill();
        _sunFade?.Kill();
        _starsFade?.Kill();
        Glow.Owner.Active = Sun.Owner.Active = false;
        Glow.Transform.LocalScale = Transform.LocalScale = Vector3.One;
        Stars.Alpha = 0;
    }

    private void FadeOut()
    {
        // One callback is enough, because the three fades take equal time.
        _glowFade = Glow.FadeTo(0, GlowSeconds).Unscaled().OnComplete(DisableGlow);
        _sunFade = Sun.FadeTo(0, GlowSeconds).Unscaled();
        _starsFade = Stars.FadeTo(0, GlowSeconds).Unscaled();
    }
}
