namespace Infrastructure.Installers;

/// <summary>Asks the heads-up display for its no-internet alert.</summary>
public sealed class CommandShowNoWifiAlert
{
    public event Action? OnCreatePushAlertWifi;

    public void PushAlertWifi() => OnCreatePushAlertWifi?.Invoke();
}
