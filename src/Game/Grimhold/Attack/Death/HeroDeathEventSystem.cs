/*
 * Sends a hero_dead event for a dying entity that still has its ZoneDetectComponent;
 * DeathTrackingSystem removes that component, so this has to run first.
 */
using Grimhold.SafeZone;
using Infrastructure.Analytics;

namespace Grimhold.Attack.Systems;

/// <summary>Reports where the hero died. A death outside every zone is not reported.</summary>
public sealed class HeroDeathEventSystem(EventReporter reporter) : IInitSystem, IRunSystem
{
    private EntityFilter _dying = null!;
    private ComponentPool<ZoneDetectComponent> _places = null!;

    public void Init(SystemGroup group)
    {
        _dying = group.World.Filter<ZoneDetectComponent>().With<DeathCommand>().Build();
        _places = group.World.Pool<ZoneDetectComponent>();
    }

    public void Run()
    {
        foreach (var hero in _dying)
        {
            // A null from ZoneReport.Of means nothing is sent; otherwise the same report supplies
            // both the log line and the event.
            if (ZoneReport.Of(_places.Get(hero), reporter) is { } report)
            {
                reporter.Line($" time_from_start {report.Seconds} hero_dead  {report.Zone} location {report.Location}");
                report.Send(reporter, "hero_dead");
            }
        }
    }
}
