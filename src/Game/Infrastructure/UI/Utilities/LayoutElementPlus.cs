namespace Infrastructure.UI;

/// <summary>A stack item that is at least as wide as its canvas.</summary>
public sealed class LayoutElementPlus : StackItem
{
    public bool EnableSetMinWidth = true;

    public void SetMinWidth()
    {
        if (EnableSetMinWidth && Owner.GetInParents<Canvas>() is { } canvas)
        {
            MinWidth = canvas.Rect.Width;
        }
    }

    protected override void OnCreated() => SetMinWidth();

    protected override void OnSwitchedOn() => SetMinWidth();

    // Covers a change of parent and of the window's size alike.
    protected override void OnLateFrame() => SetMinWidth();

    protected override void OnSwitchedOff() => SetMinWidth();
}
