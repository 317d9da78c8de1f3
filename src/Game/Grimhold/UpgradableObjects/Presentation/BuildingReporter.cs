using System.Globalization;
using Grimhold.FTUE;
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.Analytics.EventSystem.Services;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Grimhold.UpgradableObjects;

/// <summary>Reports what happens to buildings: typed to the main back-end, and as text to the attribution back-end.</summary>
public sealed class BuildingReporter(IEventsService events, StopwatchService stopwatch)
{
    public const string TimeName = "time_from_start";

    public double PlayTime => stopwatch.TimeFromStart;

    public EventParameter Time => new(TimeName, PlayTime);

    /// <summary>The play time in its own text form: widened to a double first, 12.3 would read 12.300000190734863.</summary>
    public string PlayTimeText => stopwatch.TimeFromStart.ToString(CultureInfo.InvariantCulture);

    public EventParameter TimeAsText => new(TimeName, PlayTimeText);

    public static EventParameter AsText(EventParameter parameter) => new(parameter.Name, parameter.ConvertValueToString());

    /// <summary>Sends an event to both back-ends, led by the play time; the attribution one gets the details as text.</summary>
    public void Report(string label, params EventParameter[] details)
    {
        Send(EventsServiceType.MainAnalytics, label, Time + details);
        Send(EventsServiceType.Attribution, label, Time + Array.ConvertAll(details, AsText));
    }

    public void Send(EventsServiceType services, string label, params EventParameter[] parameters) =>
        events.DesignEventWithParams(new DataEventDesignWithParams(label, parameters), services);

    public void Trace(string line) => Log.Warning($"EVENT!   {TimeName} {PlayTimeText}{line}");
}
