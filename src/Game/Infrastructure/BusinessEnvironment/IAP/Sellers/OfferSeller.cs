/*
 * Drives the sale of one offer at a time through a window. A subclass calls Watch to follow the
 * connection and then Sell with the offer; SetUp runs at once if the store is ready, or else when
 * it becomes so, and adds the buy listeners and the payment method. A press goes to the payment
 * method, whose result comes back to CompleteBuy for analytics. Dispose undoes all of this and
 * clears the offer, so the same object can sell again.
 */
using Infrastructure.BusinessEnvironment.CheckInternet;
using Infrastructure.Installers;
using Quorrel.Modules.Analytics;
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.Analytics.EventSystem.Services;
using Quorrel.Modules.EnvironmentCore;
using Quorrel.Modules.EnvironmentCore.Purchase;
using Quorrel.Modules.IAppModule.Data;
using Quorrel.Modules.IAppModule.Services;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>The services that every seller works with.</summary>
public sealed record SellerServices(
    PurchaseService Purchases,
    PaymentMethodsFactory Payments,
    IEventsService Events,
    CommonUIContext Ui,
    AnalyticsConfig Analytics,
    CheckInternetService Internet,
    CommandShowNoWifiAlert NoWifiAlert);

/// <summary>Sells an offer through a view: shows its price while the store and the internet are there, and buys it at a press.</summary>
public abstract class OfferSeller(OfferWindow window, SellerServices services) : IDisposable
{
    private OfferConfig? _offer;
    private IPaymentMethod? _paymentMethod;

    /// <summary>
    /// When the window has a main button, both buttons get the same listeners; otherwise the list
    /// holds ButtonBuy alone.
    /// </summary>
    private ButtonLayout[] Buttons => window.MainOfferButtonBuy is { } main ? [window.ButtonBuy, main] : [window.ButtonBuy];

    public void PushAlert()
    {
        // PushAlert shares the buttons with BuyButton: they test the connection in opposite ways,
        // so a press either buys or warns.
        if (!services.Internet.IsInternetAvailable)
        {
            services.NoWifiAlert.PushAlertWifi();
        }
    }

    public virtual void BuyButton()
    {
        if (!services.Internet.IsInternetAvailable)
        {
            return;
        }

        services.Ui.CommonUIService.CloseAllWindowsOnLayer(0);
        _paymentMethod?.InitiatePurchase(unlockContent: true, alwaysAvailable: false);
    }

    public virtual void CompleteBuy(bool success, RecieptHandler? receipt)
    {
        if (!success || _offer is null)
        {
            return;
        }

        services.Events.DesignEventWithParams(new DataEventDesignWithParams("offer_buy", new EventParameter("offer_type", _offer.Id)));
        // The purchase event also needs a known product and production mode, so a success in
        // another mode sends only the design event.
        if (services.Purchases.GetProductWrapper(_offer) is { } product && services.Analytics.mode == ExecutionMode.Production)
        {
            services.Events.EcommercePurchase(product.ToEcommerce(receipt));
        }
    }

    public virtual void Dispose()
    {
        // Needed while the store is not ready yet, or its later initialization would run SetUp
        // with no offer.
        services.Purchases.OnInitialized -= SetUp;
        services.Internet.InternetChangeAvailable -= OnInternetChange;
        foreach (var button in Buttons)
        {
            button.RemoveListener(BuyButton);
            button.RemoveListener(PushAlert);
        }

        _paymentMethod?.OnProcessed -= CompleteBuy;
        (_offer, _paymentMethod) = (null, null);
    }

    /// <summary>Starts to follow the connection, and to answer presses without one.</summary>
    protected void Watch()
    {
        services.Internet.InternetChangeAvailable += OnInternetChange;
        foreach (var button in Buttons)
        {
            button.AddOnClickListener(PushAlert);
        }
    }

    protected void Sell(OfferConfig offer)
    {
        _offer = offer;
        if (services.Purchases.IsInitialized)
        {
            SetUp();
        }
        else
        {
            services.Purchases.OnInitialized += SetUp;
        }
    }

    /// <summary>
    /// The format drops trailing zeros, so 5.00 in USD reads "5 USD".
    /// </summary>
    private static string Price(decimal amount, string currency) => $"{amount:#.##} {currency}";

    private void SetUp()
    {
        // Another initialization event must not add the listeners twice. This has no effect when
        // Sell made the call directly.
        services.Purchases.OnInitialized -= SetUp;
        ShowUnpriced();
        foreach (var button in Buttons)
        {
            button.AddOnClickListener(BuyButton);
        }

        OnInternetChange(services.Internet.IsInternetAvailable);
        _paymentMethod = services.Payments.Card(_offer!);
        // CompleteBuy is virtual, so an override in a subclass receives the result first.
        _paymentMethod.OnProcessed += CompleteBuy;
    }

    private void OnInternetChange(bool online)
    {
        // Watch subscribes before the store may be ready; SetUp makes this call again once it is.
        if (!services.Purchases.IsInitialized)
        {
            return;
        }

        if (online)
        {
            SetPrice();
        }
        else
        {
            ShowUnpriced();
        }
    }

    private void ShowUnpriced()
    {
        window.ButtonBuy.SetActive(true);
        window.Cost.Text = "GET";
        window.CostBeforeSale?.Owner.Active = false;
        window.SaleSticker?.Active = false;
    }

    private void SetPrice()
    {
        // Without an offer or a product the view stays as it is, which straight after SetUp means
        // "GET".
        if (_offer is null || services.Purchases.GetProductWrapper(_offer) is not { Metadata: var product })
        {
            return;
        }

        window.Cost.Text = Price(product.LocalizedPrice, product.CurrencyCode);
        window.SaleSticker?.Active = true;
        if (window.CostBeforeSale is { } oldPrice && _offer is SaleOfferConfig sale)
        {
            oldPrice.Owner.Active = true;
            oldPrice.Text = Price(sale.OldPrice(product.LocalizedPrice), product.CurrencyCode);
        }
    }
}
