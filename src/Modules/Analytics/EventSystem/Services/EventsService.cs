/*
 * Builds one list of back-ends for each kind of event and calls those that FilterEventSystems lets
 * through. The caller's flags are first narrowed by the mask for that kind, if it has one, and
 * then by the union of the masks. An event with parameters goes to the back-ends that take them,
 * and then as a plain design event to the others.
 */
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.EnvironmentCore.Ads;
using Quorrel.Modules.EnvironmentCore.Events;
using Quorrel.Modules.EnvironmentCore.Purchase;

namespace Quorrel.Modules.Analytics.EventSystem.Services;

/// <summary>Hands each event, in a fixed order, to the back-ends that its flags and the configured masks allow.</summary>
public sealed class EventsService : IEventsService, IAdsEventService, IIAPEventService
{
    private readonly AnalyticsConfig _config = AnalyticsConfigFactory.Create();
    private readonly List<IAdImpressionEvent<IDataEventAdImpression>> _analyticsAdImpression;
    private readonly List<ICurrencyEvent<IDataEventCurrency>> _analyticsCurrencies;
    private readonly List<IDesignEvent<IDataEventDesign>> _designEvents;
    private readonly List<IDesignEventWithParameters> _designEventsWithParameters;
    private readonly List<IEcommerceEvent<IDataEventEcommerce>> _ecommerceEvents;

    public EventsService()
    {
        // OfType drops the nulls that CreateEventService may return.
        var extra = _config.AdditionalServiceConfig.Select(service => service.CreateEventService()).OfType<IEventService>().ToList();
        var main = new MainAnalyticsEvent();
        var second = new GameEvent(_config.mode);
        // The order within each list is the order of the calls, and it differs between kinds: main
        // comes first here, second comes first for currencies.
        _analyticsAdImpression = [main, second, .. extra];
        _analyticsCurrencies = [second, main, .. extra];
        _designEvents = [second, main, .. extra];
        // GameEvent is not in this list, so these events reach it through DesignEventResidual.
        _designEventsWithParameters = [main, .. extra];
        _ecommerceEvents = [second, .. extra];
    }

    /// <summary>
    /// Each back-end gets its own copy of the record. Currency events have no mask, so the caller's
    /// flags and EnabledServices decide.
    /// </summary>
    public void SpendVirtualCurrency(DataEventCurrency data, EventsServiceType services) =>
        FilterEventSystems(_analyticsCurrencies, services).ForEach(backEnd => backEnd.SpendVirtualCurrency(data with { }));

    public void EarnVirtualCurrency(DataEventCurrency data, EventsServiceType services) =>
        FilterEventSystems(_analyticsCurrencies, services).ForEach(backEnd => backEnd.EarnVirtualCurrency(data with { }));

    public void DesignEvent(DataEventDesign data, EventsServiceType services) =>
        FilterEventSystems(_designEvents, services & _config.EventMask.DesignEventServices).ForEach(backEnd => backEnd.DesignEvent(data));

    public void DesignEventWithParams(DataEventDesignWithParams data, EventsServiceType services)
    {
        // The narrowed flags serve both passes, so the plain event sent afterwards obeys this mask
        // and not DesignEventServices.
        services &= _config.EventMask.DesignWithParamsEventServices;
        var served = FilterEventSystems(_designEventsWithParameters, services);
        served.ForEach(backEnd => backEnd.DesignEventWithParameters(data));
        // With both flags allowed, main and the extra services are excluded here, and only second
        // gets the plain event.
        DesignEventResidual(data, served.ConvertAll(backEnd => backEnd.GetType()), services);
    }

    public void AdRevenuePaidEvent(IDataEventAdImpression data, EventsServiceType services) =>
        FilterEventSystems(_analyticsAdImpression, services & _config.EventMask.AdRevenuePaidEventServices)
            .ForEach(backEnd => backEnd.AdRevenuePaidEvent(data));

    public void EcommercePurchase(IDataEventEcommerce data) =>
        FilterEventSystems(_ecommerceEvents, _config.EventMask.IAPEventServices).ForEach(backEnd => backEnd.EcommercePurchase(data));

    private void DesignEventResidual(DataEventDesign data, List<Type> excluded, EventsServiceType services)
    {
        // Back-ends are compared by runtime type, so one that shares its type with a served
        // back-end is left out as well.
        foreach (var backEnd in FilterEventSystems(_designEvents, services).Where(each => !excluded.Contains(each.GetType())))
        {
            backEnd.DesignEvent(data);
        }
    }

    private List<T> FilterEventSystems<T>(List<T> backEnds, EventsServiceType services)
    {
        // A back-end missing from all four masks is cut off here even if the caller names it,
        // which matters for currency events.
        var allowed = services & _config.EnabledServices;
        // Extra services fall to the last case and pass whatever the flags are. FindAll keeps the
        // order of the list.
        return backEnds.FindAll(backEnd => backEnd switch
        {
            MainAnalyticsEvent => allowed.HasFlag(EventsServiceType.MainAnalytics),
            GameEvent => allowed.HasFlag(EventsServiceType.SecondAnalytics),
            _ => true,
        });
    }
}
