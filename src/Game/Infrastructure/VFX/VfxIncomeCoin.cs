/*
 * Restarts a floating income text each time SetIncome is called: particles play, the canvas drifts
 * for 2 seconds and the text fades.
 */
using Infrastructure.Extensions;
using Quorrel.Engine.Rendering;

namespace Infrastructure.VFX;

/// <summary>An amount that drifts away and fades over a puff of particles.</summary>
public sealed class VfxIncomeCoin : SceneComponent
{
    [Authored] private Label _text = null!;
    [Authored] private ParticleEmitter _particleSystem = null!;
    [Authored] private Transform _canvasParentTransform = null!;

    private Tween? _tweener;
    private Tween? _sequence;

    public void Play() => SetIncome(100);

    public void SetIncome(double value)
    {
        // Tweens of an earlier amount would otherwise keep moving and fading the same objects.
        _tweener?.Kill();
        _sequence?.Kill();
        _canvasParentTransform.LocalPosition = Vector3.Zero;
        _particleSystem.Play();
        _text.Text = value.FormatBigNum(1);
        _tweener = _canvasParentTransform.TweenLocalPosition(new Vector3(0, 0, 2), 2);
        _text.Alpha = 0;
        // Fades in for 0.2 seconds, stays for 1 and fades out for 1.8, 3 in all.
        _sequence = Tweens.Sequence().Then(_text.FadeTo(1, 0.2f)).ThenWait(1).Then(_text.FadeTo(0, 1.8f));
    }
}
