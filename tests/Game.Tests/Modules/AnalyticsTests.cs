/*
 * Checks which analytics services receive an event and what each one writes. A test passes its
 * calls to Sent, which runs them on a fresh EventsService inside a started game and returns the
 * lines they added. Those lines are compared as exact text or by their event names.
 */
using Quorrel.Modules.Analytics;
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.Analytics.EventSystem.Services;
using Quorrel.Modules.EnvironmentCore;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Grimhold.Tests.Modules;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The two services differ in detail: the main one writes the parameters, the second only the
    /// event's name with an empty set.
    /// </summary>
    private const string Full = """{"service":"main","event":"probe","parameters":{"text":"a\u0022b","real":1.5,"whole":3}}""";
    private const string LabelOnly = """{"service":"second","event":"probe","parameters":{}}""";

    /// <summary>
    /// Counts the lines before sending, so that what the game logged at its start is cut off. The
    /// config is changed before the EventsService is created, so the service starts out with the
    /// changed values.
    /// </summary>
    private static string[] Sent(Action<IEventsService> send, Action<AnalyticsConfig>? configure = null)
    {
        using var game = TestGame.Start();
        var before = game.AnalyticsLines().Length;
        configure?.Invoke(AnalyticsConfigFactory.Create());
        send(new EventsService());
        return game.AnalyticsLines()[before..];
    }

    /// <summary>
    /// A service gets the event only if both columns include it: Everything with SecondAnalytics
    /// leaves just the second. The last case names two services that write no line for a design
    /// event.
    /// </summary>
    [Theory]
    [InlineData(EventsServiceType.Everything, EventsServiceType.Everything, new[] { Full, LabelOnly })]
    [InlineData(EventsServiceType.MainAnalytics, EventsServiceType.Everything, new[] { Full })]
    [InlineData(EventsServiceType.Everything, EventsServiceType.SecondAnalytics, new[] { LabelOnly })]
    [InlineData(EventsServiceType.Attribution | EventsServiceType.AdRevenueTracker, EventsServiceType.Everything, new string[0])]
    public void A_design_event_reaches_the_services_that_both_its_flags_and_the_mask_allow(
        EventsServiceType flags, EventsServiceType mask, string[] lines)
    {
        // Adds a single parameter to an already joined pair, so both uses of + are covered; the
        // order text, real, whole must hold.
        var parameters = new EventParameter("text", "a\"b") + (new EventParameter("real", 1.5) + new EventParameter("whole", 3));

        Assert.Equal(lines, Sent(events => events.DesignEventWithParams(new("probe", parameters), flags),
            config => config.EventMask.DesignWithParamsEventServices = mask));
    }

    /// <summary>
    /// Part of a cent is dropped, so 0.999 gives 99 and not 100. Yet 19.99 must give 1999, although
    /// 19.99 * 100 in doubles falls just short of it.
    /// </summary>
    [Theory]
    [InlineData(ExecutionMode.Production, 19.99, 1999)]
    [InlineData(ExecutionMode.Production, 0.999, 99)]
    [InlineData(ExecutionMode.Debug, 19.99, null)]
    public void A_purchase_is_reported_in_whole_cents_but_not_while_debugging(ExecutionMode mode, double price, int? cents)
    {
        var purchase = new DataEventEcommerce("USD", price, "pack", "starter", "shop", "receipt", "", "", null);
        var lines = Sent(events => events.EcommercePurchase(purchase), config => config.mode = mode);

        // A null amount stands for no line at all, which is what debug mode must produce.
        Assert.Equal(
            cents is null ? [] : [$$$"""{"service":"second","event":"business","parameters":{"currency":"USD","amount":{{{cents}}},"itemType":"pack","itemId":"starter","cartType":"shop"}}"""],
            lines);
    }

    [Fact]
    public void Revenue_goes_to_the_main_service_first_and_currency_to_the_second()
    {
        var lines = Sent(events =>
        {
            events.AdRevenuePaidEvent(new DataEventAdImpression(new("local"), "network", "rewarded", "unit", "USD", 0.01));
            events.SpendVirtualCurrency(new("resources/coin", 2, "Coins", "stall"));
        });

        // Split at the quotes, a line has the service's name at index 3 and the event's name at
        // index 7.
        Assert.Equal(
            ["ad_impression", "custom_ad_imp", "ad", "resource", "SpendVirtualCurrency"], lines.Select(line => line.Split('"')[7]));
        // Index 3 is the "resource" line, where spending has to appear as a sink.
        Assert.Contains("\"flow\":\"Sink\"", lines[3]);
    }
}
