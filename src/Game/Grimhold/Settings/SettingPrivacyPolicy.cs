/*
 * Hands the configured address to the browser on each click, even when it is null, until Dispose
 * detaches the button.
 */
using Quorrel.Engine.Services;

namespace Grimhold.Settings;

/// <summary>Opens the privacy policy in the browser.</summary>
public sealed class SettingPrivacyPolicy : IDisposable
{
    private readonly Button _button;
    private readonly Uri? _address;
    private readonly IBrowser _browser;

    public SettingPrivacyPolicy(Button button, Uri? address, IBrowser browser)
    {
        (_button, _address, _browser) = (button, address, browser);
        button.Clicked += OnClick;
    }

    public void OnClick() => _browser.Open(_address);

    public void Dispose() => _button.Clicked -= OnClick;
}
