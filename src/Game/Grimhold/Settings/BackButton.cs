namespace Grimhold.Settings;

/// <summary>The phone's back button, Escape on a desktop: it closes the window on top, and with none open it opens the settings.</summary>
public sealed class BackButton(CommonUIService windows, ButtonLayout settingsButton) : IFrameTicker
{
    public void Tick()
    {
        if (!Runtime.Current.Input.TakeBack())
        {
            return;
        }

        if (windows.TopWindow is { } window)
        {
            window.GoBack();
        }
        else if (settingsButton.GetInteractable() && Runtime.Current.Ui.CanPress(settingsButton.Owner))
        {
            settingsButton.TryInvoke();
        }
    }
}
