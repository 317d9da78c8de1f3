namespace Infrastructure.UI;

public interface ICloseButtonLayout
{
    void AddOnClickListener(Action listener);
}

/// <summary>A button that closes the window it is in.</summary>
public sealed class CloseButtonLayout : ButtonLayout, ICloseButtonLayout;
