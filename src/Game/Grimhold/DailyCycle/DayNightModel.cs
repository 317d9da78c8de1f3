using System.Text.Json;
using Grimhold.DailyCycle.Configs;
using Infrastructure.DataBaseAdapters;
using Quorrel.Modules.TimeServiceModule;

namespace Grimhold.DailyCycle;

/// <summary>One part of the day: its look and its timer.</summary>
public sealed class DayNightModel(
    PartDayConfig config, DBAdapterCachedWithKey<DayNightData> dbAdapter, TimeTweenerFactory timeTweenerFactory)
{
    public PartDayConfig Config => config;

    public DayNightLifeTimeService LifeTimeService { get; } = new(config.LifeTime, timeTweenerFactory, dbAdapter);

    public void Activate()
    {
        LifeTimeService.Activate();
        config.Execute();
    }

    public void Stop() => LifeTimeService.Stop();
}

/// <summary>The saved timer of a part of the day. It is written every frame, so it writes itself.</summary>
public sealed class DayNightData : Data, ISelfWritten
{
    public Time StartTime = new();

    /// <summary>Seconds left in an interrupted part; 0 once it has run out.</summary>
    public double LeftTime;

    public void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteStartObject(nameof(StartTime));
        writer.WriteString(nameof(Time.Value), StartTime?.Value ?? "");
        writer.WriteEndObject();
        writer.WriteSaved(nameof(LeftTime), LeftTime);
        writer.WriteEndObject();
    }
}
