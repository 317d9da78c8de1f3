/*
 * Writes one authored value into a material, at once through Execute or gradually through
 * ExecuteFromTween. The reference is looked up among the material's colours and floats, and that
 * decides which of the two authored values is used.
 */
using Quorrel.Engine.Rendering;

namespace Grimhold.DailyCycle.Configs;

/// <summary>The value that one colour or number of a shared material should take.</summary>
public sealed class MaterialChanger
{
    [Authored] private Material? _material;
    [Authored] private Color _color;
    [Authored] private float _floatProperty;
    [Authored] private string _reference = "";

    public bool HasMaterial => _material is not null;

    /// <summary>
    /// False without a material as well as for an unknown reference, so a true result also guards
    /// the null-forgiving uses of the material below.
    /// </summary>
    public bool HasColorProperty => _material?.Colors.ContainsKey(_reference) ?? false;

    public bool HasFloatProperty => _material?.Floats.ContainsKey(_reference) ?? false;

    public List<string> Properties => _material is null ? ["None"] : [.. _material.Colors.Keys, .. _material.Floats.Keys];

    public void Execute()
    {
        if (HasColorProperty)
        {
            SetColor(_color);
        }

        if (HasFloatProperty)
        {
            SetFloat(_floatProperty);
        }
    }

    /// <returns>None when the material has no such property.</returns>
    public Tween? ExecuteFromTween(float duration)
    {
        // Only one tween is returned, so a reference found in both tables moves the colour alone,
        // whereas Execute sets both.
        if (HasColorProperty)
        {
            return Tweens.To(() => _material!.Colors[_reference], SetColor, _color, duration);
        }

        return HasFloatProperty ? Tweens.To(() => _material!.Floats[_reference], SetFloat, _floatProperty, duration) : null;
    }

    private void SetColor(Color value) => _material!.Colors[_reference] = value;

    private void SetFloat(float value) => _material!.Floats[_reference] = value;
}
