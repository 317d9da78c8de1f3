/*
 * Creates card payment methods and gathers their status changes into one event, so that a listener
 * need not know the single methods. Each offer has at most one watched method: asking for a new
 * one drops the watcher of the last. PurchaseStatusService listens to the event and passes it on
 * to the purchase popup.
 */
using Quorrel.Modules.IAppModule.Data;

namespace Infrastructure.BusinessEnvironment.IAP;

public sealed class CardPaymentFactory(ICreator creator)
{
    /// <summary>
    /// Only the offer is given here; the purchase service is left to the creator to supply.
    /// </summary>
    public CardPaymentMethod Create(OfferConfig offer) => creator.Instantiate<CardPaymentMethod>(offer);
}

/// <summary>Makes payment methods, and reports the status of the newest one of each offer.</summary>
public sealed class PaymentMethodsFactory(CardPaymentFactory cardPaymentFactory)
{
    private readonly Dictionary<OfferConfig, OfferConfigStatus> _cardPaymentMethods = [];

    public event Action<OfferConfigStatus>? OnOfferStatusChanged;

    public IPaymentMethod Card(OfferConfig offer)
    {
        var method = cardPaymentFactory.Create(offer);
        // Detaches the earlier method's watcher, which would otherwise go on reporting beside the
        // new one. The earlier method itself is not cancelled.
        TryRemovePayment(offer);
        _cardPaymentMethods[offer] = new OfferConfigStatus(method, status => OnOfferStatusChanged?.Invoke(status));
        return method;
    }

    /// <summary>
    /// Does nothing for an offer that has no watched method.
    /// </summary>
    public void TryRemovePayment(OfferConfig offer)
    {
        if (_cardPaymentMethods.Remove(offer, out var status))
        {
            status.Dispose();
        }
    }
}

/// <summary>Watches one payment method.</summary>
public sealed class OfferConfigStatus : IDisposable
{
    private readonly CardPaymentMethod _cardPaymentMethod;
    private readonly Action<OfferConfigStatus> _callback;

    public OfferConfigStatus(CardPaymentMethod method, Action<OfferConfigStatus> callback)
    {
        (_cardPaymentMethod, _callback) = (method, callback);
        method.PurchaseInfoStatus.OnUpdate += Report;
    }

    public PurchaseInfo PurchaseInfo => _cardPaymentMethod.PurchaseInfoStatus.Value;

    public void Dispose() => _cardPaymentMethod.PurchaseInfoStatus.OnUpdate -= Report;

    private void Report(PurchaseInfo info)
    {
        // None means that no purchase has begun, so there is nothing to show for it.
        if (info != PurchaseInfo.None)
        {
            _callback(this);
        }
    }
}
