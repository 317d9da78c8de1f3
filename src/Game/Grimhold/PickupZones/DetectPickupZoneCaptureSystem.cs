/*
 * Drains each collector's list of touched pickup zones once per run. A zone that agrees gets a
 * collect sound and starts its item's flight to the collector's transform; the checker's reward
 * follows only when that flight ends.
 */
using Grimhold.AI;
using Grimhold.Looting;
using Grimhold.Movement;
using Grimhold.Sfx;

namespace Grimhold.PickupZones;

/// <summary>The live list of the hero's <see cref="PickupZoneTrigger"/>.</summary>
public record struct PickupZoneCaptureComponent(List<PickupZoneView> ObjectInTargets);

/// <summary>Collects the item of each pickup zone that the hero walks into.</summary>
public sealed class DetectPickupZoneCaptureSystem(Container container) : IInitSystem, IRunSystem
{
    private SystemGroup _group = null!;
    private EntityFilter _collectors = null!;
    private ComponentPool<PickupZoneCaptureComponent> _zones = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private SfxRequests _sounds = null!;

    public void Init(SystemGroup group)
    {
        _group = group;
        _collectors = group.World.Filter<PickupZoneCaptureComponent>().With<ResourceCaptureComponent>().With<MovementComponent>()
            .With<BackpackComponent>().Build();
        _zones = group.World.Pool<PickupZoneCaptureComponent>();
        _movements = group.World.Pool<MovementComponent>();
        _sounds = new SfxRequests(group);
    }

    public void Run()
    {
        foreach (int entity in _collectors)
        {
            var collector = new EcsEntityArgs(_group, entity);
            var listed = _zones.Get(entity).ObjectInTargets;
            foreach (var zone in listed)
            {
                // Looting marks the zone as looted at once, before the flight ends, so a zone
                // listed twice or touched by two collectors is still collected once.
                if (zone.CanStartLoot(collector, container))
                {
                    _sounds.Play(SfxType.Collect, entity);
                    zone.Looting(collector, container, _movements.Get(entity).Transform);
                }
            }

            // This empties the trigger's own list, not a copy. Zones that refused are dropped too,
            // and are asked again only once they are listed anew.
            listed.Clear();
        }
    }
}
