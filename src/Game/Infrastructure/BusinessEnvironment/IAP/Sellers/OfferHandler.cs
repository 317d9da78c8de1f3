/*
 * Lets one offer view be pointed at a changing offer, through an intent that carries the offer and
 * hears about the purchase. SetContext drops the old intent and starts to sell the new one;
 * presses and results then pass through the overrides to the intent and on to the shared selling
 * code. Disposing of the intent also ends the sale, through the subscription to OnDispose.
 */
using Quorrel.Modules.EnvironmentCore.Purchase;
using Quorrel.Modules.IAppModule.Data;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>A request to sell one offer.</summary>
public interface IOfferIntent : IIntent, IDisposable
{
    event Action? OnDispose;

    OfferConfig OfferConfig { get; }

    bool InProcessPurchase { get; }

    void OnBuy();

    void EnterProcessPurchase();
}

public sealed class OfferIntent(OfferConfig offerConfig, Action<OfferConfig>? onBuyEvent = null) : IOfferIntent
{
    public event Action? OnDispose;

    public OfferConfig OfferConfig => offerConfig;

    public bool InProcessPurchase { get; private set; }

    public void OnBuy() => onBuyEvent?.Invoke(offerConfig);

    public void EnterProcessPurchase() => InProcessPurchase = true;

    public void Dispose() => OnDispose?.Invoke();
}

/// <summary>The seller of a view that is told which offer to sell, and can be told again.</summary>
public sealed class OfferHandler(OfferWindow window, SellerServices services) : OfferSeller(window, services)
{
    private IOfferIntent? _intent;

    public void SetContext(IOfferIntent? intent)
    {
        Dispose();
        Watch();
        // With no intent the buttons keep only the offline alert, since Watch has run and Sell has
        // not.
        if (intent is null)
        {
            return;
        }

        _intent = intent;
        intent.OnDispose += Dispose;
        Sell(intent.OfferConfig);
    }

    public override void BuyButton()
    {
        _intent?.EnterProcessPurchase();
        base.BuyButton();
    }

    public override void CompleteBuy(bool success, RecieptHandler? receipt)
    {
        if (success)
        {
            _intent?.OnBuy();
        }

        base.CompleteBuy(success, receipt);
    }

    public override void Dispose()
    {
        base.Dispose();
        _intent?.OnDispose -= Dispose;
        _intent = null;
    }
}
