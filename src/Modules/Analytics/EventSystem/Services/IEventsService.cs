/*
 * Declares the calls through which game code reports events, so that callers need not know the
 * back-ends. The optional services argument narrows who receives an event, and leaving it out
 * addresses everything.
 */
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Quorrel.Modules.Analytics.EventSystem.Services;

/// <summary>The one entry point for analytics.</summary>
public interface IEventsService
{
    void SpendVirtualCurrency(DataEventCurrency data, EventsServiceType services = EventsServiceType.Everything);

    void EarnVirtualCurrency(DataEventCurrency data, EventsServiceType services = EventsServiceType.Everything);

    void DesignEvent(DataEventDesign data, EventsServiceType services = EventsServiceType.Everything);

    /// <summary>Back-ends that cannot take parameters get the label alone.</summary>
    void DesignEventWithParams(DataEventDesignWithParams data, EventsServiceType services = EventsServiceType.Everything);

    void AdRevenuePaidEvent(IDataEventAdImpression data, EventsServiceType services = EventsServiceType.Everything);

    /// <summary>
    /// Unlike the other calls, this one gives the caller no choice of services.
    /// </summary>
    void EcommercePurchase(IDataEventEcommerce data);
}
