/*
 * Switches the button between two looks: a price with its icon, and a label for when nothing is
 * left to buy. SetMax chooses the look, while the price text, icon and interactable state are set
 * separately.
 */
using Infrastructure.Extensions;

namespace Infrastructure.UI;

/// <summary>A button that shows a price, or that nothing is left to buy.</summary>
public class ButtonWithResource : ButtonLayout
{
    [Authored] private Label _maxLabel = null!;
    [Authored] private Label textCost = null!;
    [Authored] private ImagePlus iconResource = null!;
    [Authored] private SceneObject resourceContainer = null!;

    /// <summary>
    /// Exactly zero reads "Free"; any other value, negative ones included, goes through the number
    /// format.
    /// </summary>
    public virtual void SetResourceValue(double value) => SetTextCost(value == 0 ? "Free" : value.FormatBigNum(1));

    public virtual void SetResourceIcon(Sprite sprite) => iconResource.Sprite = sprite;

    public void SetTextCost(string text) => textCost.Text = text;

    public void SetActiveImageResource(bool active) => iconResource.Owner.Active = active;

    public void SetActiveResourceContainer(bool active) => resourceContainer.Active = active;

    /// <summary>
    /// False only brings the price area back; follow it with the price and the interactable state.
    /// </summary>
    public void SetMax(bool isMax)
    {
        if (isMax)
        {
            SetMaxMode();
        }
        else
        {
            SetResourceMode();
        }
    }

    public void SetMaxMode()
    {
        SetInteractable(false);
        _maxLabel.Owner.Active = true;
        SetActiveResourceContainer(false);
        // Clears the text, so returning to the price look needs SetResourceValue or SetTextCost
        // again.
        SetTextCost("");
    }

    /// <summary>Shows the price again. Making the button interactable is up to the caller.</summary>
    public void SetResourceMode()
    {
        // Undoes the label and the container only, because whether the player can afford the price
        // is not known here.
        _maxLabel.Owner.Active = false;
        SetActiveResourceContainer(true);
    }
}
