using Quorrel.Modules.IAppModule.Services;

namespace Grimhold.Settings;

/// <summary>Restores past purchases, once for an installation. A restore that fails can be tried again.</summary>
public sealed class SettingRestorePurchases : IDisposable
{
    private readonly ButtonLayout _button;
    private readonly IIAPService _iapService;

    public SettingRestorePurchases(ButtonLayout button, IIAPService iapService)
    {
        (_button, _iapService) = (button, iapService);
        button.SetInteractable(!iapService.PurchaseRestored);
        button.AddOnClickListener(RestorePurchase);
        iapService.OnPurchasingRestored += OnRestored;
    }

    public void RestorePurchase()
    {
        // However often it is pressed before the store is ready, one request waits.
        _iapService.OnInitializationComplete -= RestorePurchase;
        if (!_iapService.IsInitialized)
        {
            _iapService.OnInitializationComplete += RestorePurchase;
            return;
        }

        _button.SetInteractable(false);
        _iapService.RestorePurchasedProducts();
    }

    public void Dispose()
    {
        _button.RemoveListener(RestorePurchase);
        _iapService.OnInitializationComplete -= RestorePurchase;
        _iapService.OnPurchasingRestored -= OnRestored;
    }

    private void OnRestored(bool success, string message) => _button.SetInteractable(!success);
}
