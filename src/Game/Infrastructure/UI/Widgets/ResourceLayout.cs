namespace Infrastructure.UI;

/// <summary>An icon with an amount.</summary>
public class ResourceLayout : Layout
{
    /// <summary>Some rows show only an amount.</summary>
    public Image? IconResource;

    public Label TextResource = null!;

    public void SetIcon(Sprite? sprite) => IconResource?.Sprite = sprite;

    public virtual void SetText(string text) => TextResource.Text = text;
}

/// <summary>A resource line whose template takes its height from its content.</summary>
public sealed class ResourceAutoHeightLayout : ResourceLayout;

/// <summary>A resource line whose amount can be greyed out.</summary>
public sealed class ResourceInteractableLayout : ResourceLayout
{
    [Authored] private Color _interactableColor = Color.White;
    [Authored] private Color _disabledColor = Color.White;

    public void SetInteractable(bool value) => TextResource.Color = value ? _interactableColor : _disabledColor;
}
