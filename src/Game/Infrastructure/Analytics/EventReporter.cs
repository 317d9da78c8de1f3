using System.Globalization;
using Grimhold.FTUE;
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.Analytics.EventSystem.Services;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Infrastructure.Analytics;

/// <summary>
/// The game's one way to report: analytics events led by the play time, and the "EVENT!" warning lines that show them in the
/// log. Each event keeps its own wording, so the lines are written as they are given.
/// </summary>
public sealed class EventReporter(IEventsService events, StopwatchService stopwatch)
{
    public const string TimeName = "time_from_start";

    public float PlayTime => stopwatch.TimeFromStart;

    public EventParameter Time => new(TimeName, PlayTime);

    /// <summary>The play time in its own text form: widened to a double first, 12.3 would read 12.300000190734863.</summary>
    public string PlayTimeText => PlayTime.ToString(CultureInfo.InvariantCulture);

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

    /// <summary>Sends an event to every back-end.</summary>
    public void Send(string label, params EventParameter[] parameters) => Send(EventsServiceType.Everything, label, parameters);

    /// <summary>Writes "EVENT!" and the text, which starts with its own spacing.</summary>
    public void Line(string text) => Log.Warning($"EVENT!{text}");

    /// <summary>Writes the line that leads with the play time; the text follows the time without a space.</summary>
    public void Trace(string text) => Line($"   {TimeName} {PlayTimeText}{text}");
}
