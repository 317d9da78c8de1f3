namespace Grimhold.Settings;

/// <summary>The settings window's view.</summary>
public sealed class SettingsWindow : Layout
{
    public SettingBlockView SoundBlock = null!;
    public SettingBlockView MusicBlock = null!;
    public SettingBlockView VibrationBlock = null!;
    public ButtonLayout RestorePurchaseButton = null!;
    public Button ButtonPrivacyPolicy = null!;
    public Button ButtonConsent = null!;
    public Button ButtonRateUs = null!;
}

/// <summary>One switch. Its button is selected while the setting is on.</summary>
public sealed class SettingBlockView : Layout
{
    public ButtonLayout Button = null!;
}
