/*
 * Builds one handler for each switch and button of the settings window, and keeps them in a list
 * so that Dispose can detach them together. The switches read and write the global parameters
 * directly.
 */
using Infrastructure.BusinessEnvironment.RateUs;
using Infrastructure.GlobalParametersModule.Settings;
using ParametersModule;
using Quorrel.Engine.Services;
using Quorrel.Modules.IAppModule.Services;

namespace Grimhold.Settings;

/// <summary>Works the settings window's switches and buttons.</summary>
public sealed class SettingsWindowPresenter(
    SettingsWindow window, ParametersDictionary parameters, RateUsModel rateUs, IIAPService purchases, WebAddresses addresses,
    IBrowser browser, Container container) : IInitializer, IDisposable
{
    private readonly List<IDisposable> _handlers = [];

    /// <summary>
    /// Must run once: a second call would attach a second set of handlers, and one press would then
    /// flip a switch twice, back to where it was.
    /// </summary>
    public void Initialize()
    {
        AddSwitch(window.MusicBlock, parameters.GetParameter<MusicGlobalParameter>());
        AddSwitch(window.SoundBlock, parameters.GetParameter<SoundGlobalParameter>());
        AddSwitch(window.VibrationBlock, parameters.GetParameter<VibrationGlobalParameter>());
        _handlers.Add(new SettingRestorePurchases(window.RestorePurchaseButton, purchases));
        // Only the button is passed here; the container supplies the mediation and advert
        // services.
        _handlers.Add(container.Create<SettingConsentHandler>(window.ButtonConsent));
        _handlers.Add(new SettingPrivacyPolicy(window.ButtonPrivacyPolicy, addresses.PrivacyPolicy, browser));
        _handlers.Add(new SettingRateUs(window.ButtonRateUs, rateUs));
    }

    public void Dispose() => _handlers.ForEach(handler => handler.Dispose());

    private void AddSwitch(SettingBlockView view, Parameter<bool> parameter) =>
        _handlers.Add(new SettingBlockHandler(view, parameter.GetValue, parameter.SetValue));
}
