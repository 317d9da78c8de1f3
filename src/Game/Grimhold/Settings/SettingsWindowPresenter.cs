using Infrastructure.BusinessEnvironment.RateUs;
using Infrastructure.GlobalParametersModule.Settings;
using ParametersModule;

namespace Grimhold.Settings;

/// <summary>Works the settings window's switches and buttons.</summary>
public sealed class SettingsWindowPresenter(SettingsWindow window, ParametersDictionary parameters, RateUsModel rateUs)
    : IInitializer, IDisposable
{
    private readonly List<IDisposable> _handlers = [];

    public void Initialize()
    {
        AddSwitch(window.MusicBlock, parameters.GetParameter<MusicGlobalParameter>());
        AddSwitch(window.SoundBlock, parameters.GetParameter<SoundGlobalParameter>());
        AddSwitch(window.VibrationBlock, parameters.GetParameter<VibrationGlobalParameter>());
        _handlers.Add(new SettingRateUs(window.ButtonRateUs, rateUs));
    }

    public void Dispose() => _handlers.ForEach(handler => handler.Dispose());

    private void AddSwitch(SettingBlockView view, Parameter<bool> parameter) =>
        _handlers.Add(new SettingBlockHandler(view, parameter.GetValue, parameter.SetValue));
}
