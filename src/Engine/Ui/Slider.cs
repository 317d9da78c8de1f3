namespace Quorrel.Engine.Ui;

/// <summary>Shows a value from 0 to 1 by stretching a fill across its parent.</summary>
public sealed class Slider : UiElement
{
    [Authored] private UiRect _fill = null!;
    [Authored] private float _value;

    public float Value
    {
        get => _value;
        set
        {
            _value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            _fill.AnchorMax = _fill.AnchorMax with { X = _value };
        }
    }

    protected override void OnCreated() => Value = _value;
}
