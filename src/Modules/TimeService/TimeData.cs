using Quorrel.Engine.Storage;
using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.TimeServiceModule;

/// <summary>The saved dates of the time service, by name.</summary>
public sealed class TimeData : Data, ISaveSteps
{
    public const string TimeOpenAppName = "TimeOpenApp";
    public const string CurrentTimeName = "CurrentTime";
    public const string LastCloseTimeName = "LastCloseTime";

    [Saved] private SerializableDictionary<string, string> _dateTimes = [];

    /// <summary>
    /// The current time as it was written last, when that is newer than its text. The clock is written every frame, and its text is
    /// made only when the record is saved.
    /// </summary>
    private DateTime? _current;

    public long CurrentTimeInSeconds => ReadDateTime(CurrentTimeName).TotalSeconds();

    public long LastCloseTimeInSeconds => ReadDateTime(LastCloseTimeName).TotalSeconds();

    public long TimeOpenAppInSeconds => ReadDateTime(TimeOpenAppName).TotalSeconds();

    public static DateTime ConvertStringToDateTime(string text) => Time.Parse(text);

    public void WriteDateTime(string name, DateTime moment)
    {
        if (name == CurrentTimeName && _dateTimes.ContainsKey(name))
        {
            _current = moment;
        }
        else
        {
            _dateTimes[name] = Time.Format(moment);
        }
    }

    /// <summary>The stored moment, or the device's present one if the name was never written.</summary>
    public DateTime ReadDateTime(string name) =>
        name == CurrentTimeName && _current is { } current ? current
        : _dateTimes.TryGetValue(name, out var text) ? Time.Parse(text)
        : GameTime.UtcNow;

    void ISaveSteps.BeforeSave()
    {
        if (_current is { } current)
        {
            _dateTimes[CurrentTimeName] = Time.Format(current);
            _current = null;
        }
    }

    void ISaveSteps.AfterLoad()
    {
        foreach (var text in _dateTimes.Values)
        {
            Time.Parse(text);
        }
    }
}
