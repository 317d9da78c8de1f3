/*
 * Starts the advert service and tells the game when it is ready. Initialize passes the settings
 * and a callback; OnStarted then either logs the error and stops, leaving IsInitialized false, or
 * announces success and moves on to consent. Whether the consent form opens depends on the
 * geography that the service reports.
 */
using Quorrel.Engine.Services;
using Quorrel.Modules.Ads.Configs;
using Quorrel.Modules.EnvironmentCore;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace MediationWrapper;

/// <summary>Starts the advert service with the game's privacy settings, and asks for consent where the law wants it.</summary>
public sealed class MediationInitializer(AdsConfig adsConfig, IAdvertService service, WebAddresses addresses) : IMediationNetworkInitializer
{
    public const string Tag = "[Mediation] ";

    public event Action? OnMediationInitialized;

    public bool IsInitialized { get; private set; }

    public void Initialize() => service.Start(
        new AdvertSetup
        {
            OptedOutOfSale = false,
            HasConsent = true,
            IsAgeRestricted = false,
            ShowsOwnPrivacyDialog = false,
            AsksToTrack = true,
            PrivacyPolicy = addresses.PrivacyPolicy,
        },
        OnStarted);

    public void ShowConsentForExistingUser()
    {
        // An unknown geography ends the call with neither a form nor a log line.
        if (service.Geography is not { } geography)
        {
            return;
        }

        Log.Info($"{Tag}{nameof(ShowConsentForExistingUser)} IABTCF_PurposeConsents: {service.PurposeConsents}");
        // Only the Gdpr geography opens the form; any other is just logged.
        if (geography == AdvertGeography.Gdpr)
        {
            service.ShowConsentForm();
        }
        else
        {
            Log.Info($"{Tag}{nameof(ShowConsentForExistingUser)} failed: {geography}");
        }
    }

    private void OnStarted(AdvertError? error)
    {
        if (error is not null)
        {
            Log.Error($"{Tag}The initialization has failed with error {error}");
            return;
        }

        if (adsConfig.Mode == ExecutionMode.Debug)
        {
            service.ShowDebugger();
        }

        // Set before the event, so that handlers reading the flag already see true.
        IsInitialized = true;
        OnMediationInitialized?.Invoke();
        ShowConsentForExistingUser();
        Log.Info($"{Tag}The initialization has succeeded");
    }
}
