/*
 * Links the button's click straight to the model's request to open the rating window, until
 * Dispose removes that same method again.
 */
using Infrastructure.BusinessEnvironment.RateUs;

namespace Grimhold.Settings;

/// <summary>The settings button that opens the rating window.</summary>
public sealed class SettingRateUs : IDisposable
{
    private readonly Button _button;
    private readonly RateUsModel _model;

    public SettingRateUs(Button button, RateUsModel model)
    {
        (_button, _model) = (button, model);
        button.Clicked += model.ThrowRequestOpenWindow;
    }

    public void Dispose() => _button.Clicked -= _model.ThrowRequestOpenWindow;
}
