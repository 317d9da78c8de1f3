/*
 * Holds one mask for each of four kinds of event. EnabledServices is their union, so a back-end
 * cleared in one mask still counts as enabled until the other three lack its flag too.
 */
using Quorrel.Modules.EnvironmentCore.Events;

namespace Quorrel.Modules.Analytics;

/// <summary>The back-ends that each kind of event may reach.</summary>
public sealed class EventMask
{
    public EventsServiceType AdRevenuePaidEventServices = EventsServiceType.Everything;
    public EventsServiceType IAPEventServices = EventsServiceType.Everything;
    public EventsServiceType DesignEventServices = EventsServiceType.Everything;
    public EventsServiceType DesignWithParamsEventServices = EventsServiceType.Everything;

    public EventsServiceType EnabledServices =>
        AdRevenuePaidEventServices | IAPEventServices | DesignEventServices | DesignWithParamsEventServices;
}
