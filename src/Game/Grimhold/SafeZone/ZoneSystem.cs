using Grimhold.FTUE;
using Quorrel.Modules.Analytics.EventSystem.Services;

namespace Grimhold.SafeZone;

/// <summary>Tracks the hero's current zone, and reports the first visit of each, once for the whole saved game.</summary>
public sealed class ZoneSystem(IEventsService events, StopwatchService stopwatch, PlayerZoneDetectComponentStatistic statistic)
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
            if (ZoneReport.Of(_places.Get(hero), stopwatch) is { } report && report.Zone != _currentZone)
            {
                Enter(report);
            }
        }
    }

    private void Enter(ZoneReport report)
    {
        _currentZone = report.Zone;
        statistic.Set(report.Zone);
        if (Preferences.GetInt(report.Zone) == 0)
        {
            Preferences.SetInt(report.Zone, 1);
            report.Send(events, "zone_trigger");
            Log.Warning($"EVENT! time_from_start {report.Seconds}zone_trigger  zone: {report.Zone}  location: {report.Location}");
        }
    }
}
