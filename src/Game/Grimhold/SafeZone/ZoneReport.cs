using Grimhold.FTUE;
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.Analytics.EventSystem.Services;

namespace Grimhold.SafeZone;

/// <summary>Where and when something happened to the hero, as analytics wants it. Outside every location, that name is empty.</summary>
public readonly record struct ZoneReport(float Seconds, string Zone, string Location)
{
    /// <summary>None while the hero stands in no zone.</summary>
    public static ZoneReport? Of(in ZoneDetectComponent place, StopwatchService stopwatch) => place.ObjectIn is [.., var zone]
        ? new(stopwatch.TimeFromStart, zone.ZoneName, place.LocationObjectIn is [.., var location] ? location.LocationName : "")
        : null;

    public void Send(IEventsService events, string label) => events.DesignEventWithParams(new DataEventDesignWithParams(
        label, new EventParameter("time_from_start", Seconds), new EventParameter("zone", Zone), new EventParameter("location", Location)));
}
