/*
 * Forwards game events to the second analytics service, which is resolved from the root container
 * for each call, so nothing here holds an instance. Earned and spent currency share one path and
 * differ only in the flow they carry. Design events pass on their label alone, and purchases leave
 * only in production.
 */
using Quorrel.Engine.Services;
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.EnvironmentCore;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Quorrel.Modules.Analytics.EventSystem.Services;

/// <summary>The back-end for the second analytics service, which knows four fixed kinds of event.</summary>
public sealed class GameEvent(ExecutionMode executionMode) :
    ICurrencyEvent<IDataEventCurrency>,
    IDesignEvent<IDataEventDesign>,
    IEcommerceEvent<IDataEventEcommerce>,
    IAdImpressionEvent<IDataEventAdImpression>
{
    private static ISecondAnalytics Service => Runtime.Current.Containers.Root.Resolve<ISecondAnalytics>();

    public void EarnVirtualCurrency(IDataEventCurrency data) => SendCurrency(ResourceFlow.Source, data);

    public void SpendVirtualCurrency(IDataEventCurrency data) => SendCurrency(ResourceFlow.Sink, data);

    public void DesignEvent(IDataEventDesign data) => Service.RecordDesign(data.Label);

    public void EcommercePurchase(IDataEventEcommerce data)
    {
        // In other modes a purchase is dropped without a log entry. The other events have no such
        // check.
        if (executionMode == ExecutionMode.Production)
        {
            // In binary, 19.99 times 100 falls just short of 1999.
            var cents = (int)((decimal)data.Amount * 100);
            // The cast cuts off fractions of a cent, so 0.999 is sent as 99. It throws an
            // OverflowException once the cents exceed int.MaxValue.
            Service.RecordPurchase(data.Currency, cents, data.ItemType, data.ItemId, data.CartType);
        }
    }

    public void AdRevenuePaidEvent(IDataEventAdImpression data) =>
        Service.RecordAdReward(data.AdSource, data.AdUnitName, [new("Currency", data.Currency), new("Value", data.Value)]);

    private static void SendCurrency(ResourceFlow flow, IDataEventCurrency data) =>
        Service.RecordResource(flow, data.ResourceId, (float)data.CountResources, data.Type, data.PlaceId);
}
