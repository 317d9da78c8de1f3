/*
 * Stores one look for a directional light and applies it in two ways: Execute writes the values at
 * once, while ExecuteFromTween moves the light to them over a duration.
 */
using Quorrel.Engine.Rendering;

namespace Grimhold.DailyCycle.Configs;

/// <summary>The look of the sun, or the moon, during a part of the day.</summary>
public sealed class DirectionalLightSettings
{
    [Authored] private Color _color = Color.White;
    [Authored] private float _shadowStrength;
    [Authored] private float _intensivity;
    [Authored] private Vector3 _rotation;

    public void Execute(Light light)
    {
        light.Color = _color;
        light.Intensity = _intensivity;
        light.Transform.Rotation = Maths.Euler(_rotation);
        light.ShadowStrength = _shadowStrength;
    }

    /// <summary>
    /// The tweens are handed back rather than kept, because PartDayConfig collects them and kills
    /// them before the next transition starts.
    /// </summary>
    public Tween[] ExecuteFromTween(Light light, float duration) =>
    [
        Tweens.To(() => light.Color, color => light.Color = color, _color, duration),
        Tweens.To(() => light.Intensity, intensity => light.Intensity = intensity, _intensivity, duration),
        Tweens.To(() => light.ShadowStrength, strength => light.ShadowStrength = strength, _shadowStrength, duration),
        light.Transform.TweenRotation(Maths.Euler(_rotation), duration),
    ];
}
