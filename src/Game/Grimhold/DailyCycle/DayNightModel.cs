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

/// <summary>The saved timer of a part of the day.</summary>
public sealed class DayNightData : Data
{
    public Time StartTime = new();

    /// <summary>Seconds left in an interrupted part; 0 once it has run out.</summary>
    public double LeftTime;
}
