/*
 * Turns each event into a name and an array of parameters, and passes both through Send, the one
 * place that touches the analytics service. Send converts the parameters to the service's own type
 * just before recording. Purchases have no method here.
 */
using Quorrel.Engine.Services;
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Quorrel.Modules.Analytics.EventSystem.Services;

/// <summary>The back-end for the main analytics service, which takes named events with typed parameters.</summary>
public sealed class MainAnalyticsEvent :
    ICurrencyEvent<IDataEventCurrency>,
    IDesignEvent<IDataEventDesign>,
    IAdImpressionEvent<IDataEventAdImpression>,
    IDesignEventWithParameters
{
    public void EarnVirtualCurrency(IDataEventCurrency data) => SendCurrency(CustomEventNames.EarnVirtualCurrency, data);

    public void SpendVirtualCurrency(IDataEventCurrency data) => SendCurrency(CustomEventNames.SpendVirtualCurrency, data);

    /// <summary>
    /// The label itself becomes the event's name, with no parameters.
    /// </summary>
    public void DesignEvent(IDataEventDesign data) => Send(data.Label, []);

    public void DesignEventWithParameters(DataEventDesignWithParams data) => Send(data.Label, data.EventParameters);

    public void AdRevenuePaidEvent(IDataEventAdImpression data)
    {
        EventParameter[] parameters =
        [
            new("ad_source", data.AdSource),
            new("ad_format", data.AdFormat),
            new("ad_unit_name", data.AdUnitName),
            new("currency", data.Currency),
            new("value", data.Value),
        ];
        // One impression is recorded under two names with the same parameters, so a parameter
        // added above reaches both.
        Send("ad_impression", parameters);
        Send("custom_ad_imp", parameters);
    }

    /// <summary>
    /// The amount is passed on as it comes, so only the event's name tells earning from spending.
    /// </summary>
    private static void SendCurrency(string name, IDataEventCurrency data) => Send(name,
    [
        new("virtual_currency_name", data.ResourceId),
        new("value", data.CountResources),
        new("ItemType", data.Type),
        new("PlaceId", data.PlaceId),
    ]);

    private static void Send(string name, EventParameter[] parameters) =>
        Runtime.Current.Containers.Root.Resolve<IMainAnalytics>()
            .Record(name, Array.ConvertAll(parameters, each => each.ConvertToMainAnalyticsParameter()));
}
