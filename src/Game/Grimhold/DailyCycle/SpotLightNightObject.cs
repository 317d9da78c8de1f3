/*
 * Drives one light's intensity from the day and night calls of its base class, with a single tween
 * at a time.
 */
using Quorrel.Engine.Rendering;

namespace Grimhold.DailyCycle;

/// <summary>A light that warms up slowly at nightfall and fades at dawn.</summary>
public sealed class SpotLightNightObject : DayCycleObject
{
    private const float WarmUpSeconds = 20;
    private const float FadeSeconds = 4;

    [Authored] private float _dayIntensity;
    [Authored] private float _nightIntensity = 12.8f;
    [Authored] private Light _light = null!;

    private Tween? _doIntensity;

    public override void Enable()
    {
        _light.Owner.Active = true;
        FadeTo(_nightIntensity, WarmUpSeconds);
    }

    /// <summary>
    /// The light's object stays active until the fade ends, as switching it off first would hide
    /// the fade.
    /// </summary>
    public override void Disable() => FadeTo(_dayIntensity, FadeSeconds).OnComplete(() => _light.Owner.Active = false);

    public override void Dispose()
    {
        _doIntensity?.Kill();
        _light.Owner.Active = false;
        base.Dispose();
    }

    private Tween FadeTo(float intensity, float seconds)
    {
        // Kills a fade still under way, so that dawn and nightfall never both write the intensity.
        _doIntensity?.Kill();
        return _doIntensity = Tweens.Value(_light.Intensity, intensity, seconds, value => _light.Intensity = value);
    }
}
