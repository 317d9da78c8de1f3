/*
 * Keeps the consent button hidden until mediation is initialised, then shows it if the adverts
 * report the GDPR geography. A click opens the consent form.
 */
using Quorrel.Engine.Services;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Grimhold.Settings;

/// <summary>The consent button, shown only where the advert service says that the law asks for it.</summary>
public sealed class SettingConsentHandler : IDisposable
{
    private readonly Button _button;
    private readonly IMediationNetworkInitializer _mediation;
    private readonly IAdvertService _adverts;

    public SettingConsentHandler(Button button, IMediationNetworkInitializer mediation, IAdvertService adverts)
    {
        (_button, _mediation, _adverts) = (button, mediation, adverts);
        button.Owner.Active = false;
        button.Clicked += OnClickConsent;
        // Subscribing alone would miss an initialisation that had finished before this handler was
        // built.
        if (mediation.IsInitialized)
        {
            OnInitMediationSdk();
        }
        else
        {
            mediation.OnMediationInitialized += OnInitMediationSdk;
        }
    }

    public void OnInitMediationSdk() => _button.Owner.Active = _adverts.Geography == AdvertGeography.Gdpr;

    public void OnClickConsent()
    {
        Log.Error(nameof(OnClickConsent));
        _adverts.ShowConsentForm();
    }

    public void Dispose()
    {
        _button.Clicked -= OnClickConsent;
        // Removing a listener that was never added does nothing, so this suits both branches of
        // the constructor.
        _mediation.OnMediationInitialized -= OnInitMediationSdk;
    }
}
