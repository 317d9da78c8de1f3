using Infrastructure.Analytics;

namespace Grimhold.SafeZone;

/// <summary>Where and when something happened to the hero, as analytics wants it. Outside every location, that name is empty.</summary>
public readonly record struct ZoneReport(float Seconds, string Zone, string Location)
{
    /// <summary>None while the hero stands in no zone.</summary>
    public static ZoneReport? Of(in ZoneDetectComponent place, EventReporter reporter) => place.ObjectIn is [.., var zone]
        ? new(reporter.PlayTime, zone.ZoneName, place.LocationObjectIn is [.., var location] ? location.LocationName : "")
        : null;

    public void Send(EventReporter reporter, string label) =>
        reporter.Send(label, new(EventReporter.TimeName, Seconds), new("zone", Zone), new("location", Location));
}
