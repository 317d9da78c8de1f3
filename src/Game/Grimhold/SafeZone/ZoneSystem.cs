/*
 * Polls the hero's place each run and acts only when the zone's name differs from the last one.
 * Enter then updates the statistic, and sends the report if the name has not been seen before.
 */
using Infrastructure.Analytics;


namespace Grimhold.SafeZone;

/// <summary>Tracks the hero's current zone, and reports the first visit of each, once for the whole saved game.</summary>
public sealed class ZoneSystem(EventReporter reporter, PlayerZoneDetectComponentStatistic statistic)
    : IInitSystem, IRunSystem
{
    private string? _currentZone;
    private EntityFilter _heroes = null!;
    private ComponentPool<ZoneDetectComponent> _places = null!;

    public void Init(SystemGroup group)
    {
        _heroes = group.World.Filter<ZoneDetectComponent>().Build();
        _places = group.World.Pool<ZoneDetectComponent>();
    }

    public void Run()
    {
        foreach (var hero in _heroes)
        {
            // With no zone there is no report and _currentZone stays, so stepping out and back
            // into the same zone is not a new entry.
            if (ZoneReport.Of(_places.Get(hero), reporter) is { } report && report.Zone != _currentZone)
            {
                Enter(report);
            }
        }
    }

    private void Enter(ZoneReport report)
    {
        _currentZone = report.Zone;
        statistic.Set(report.Zone);
        if (Preferences.FirstTime(report.Zone))
        {
            report.Send(reporter, "zone_trigger");
            reporter.Line($" time_from_start {report.Seconds}zone_trigger  zone: {report.Zone}  location: {report.Location}");
        }
    }
}
