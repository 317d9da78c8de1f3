namespace Infrastructure.UI;

/// <summary>A bar that fills from the left.</summary>
public sealed class ProgressView : Layout
{
    [Authored] private float _FillValue;
    [Authored] private UiRect _fillerMask = null!;
    [Authored] private Image fill = null!;

    private float _value;

    /// <summary>The filled share. It is not clamped.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            UpdateFillRate();
        }
    }

    /// <summary>Shows the value that the template was given.</summary>
    public void SetValue() => Value = _FillValue;

    public void SetSprite(Sprite sprite) => fill.Sprite = sprite;

    protected override void OnRenewed(SceneComponent original) => _value = 0;

    public void UpdateFillRate() => _fillerMask.AnchorMax = new Vector2(_value, 1);
}
