/*
 * Forwards interactability and click listeners to one authored button, which callers can also
 * reach directly through WorldButton.
 */
namespace Infrastructure.UI;

/// <summary>A button that stands in the world.</summary>
public class WorldUiLayout : Layout
{
    [Authored] private ButtonLayout _buttonLayout = null!;

    public ButtonLayout WorldButton => _buttonLayout;

    public void SetInteractable(bool value) => _buttonLayout.SetInteractable(value);

    public void AddButtonListener(Action listener) => _buttonLayout.AddOnClickListener(listener);
}
