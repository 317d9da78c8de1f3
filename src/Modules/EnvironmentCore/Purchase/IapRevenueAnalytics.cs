/*
 * Links the shop to analytics with one subscription made in the constructor; the delegate targets
 * the event service, so nobody has to keep this object afterwards.
 */
using Quorrel.Modules.EnvironmentCore.Events;

namespace Quorrel.Modules.EnvironmentCore.Purchase;

/// <summary>Announces successful purchases.</summary>
public interface IIAPRevenueEvent
{
    event Action<IDataEventEcommerce>? OnPurchasingProductSuccess;
}

/// <summary>Reports every successful purchase.</summary>
public sealed class IapRevenueAnalytics
{
    public IapRevenueAnalytics(IIAPEventService events, IIAPRevenueEvent purchases) =>
        purchases.OnPurchasingProductSuccess += events.EcommercePurchase;
}
