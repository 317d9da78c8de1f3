/*
 * Takes a dead entity out of the zone or dungeon group it belonged to. Run reads the zone's entity
 * id from the membership, removes the membership, then updates whichever component that id has. If
 * it has neither, only the membership goes.
 */
using Dungeon;
using Grimhold.EnemyZone;

namespace Grimhold.Attack.Systems;

/// <summary>Gives a dead zombie's place back to its spawn zone, or counts it out of its dungeon group.</summary>
public sealed class DeleteFromZoneAfterDeadSystem : IInitSystem, IRunSystem
{
    private EntityFilter _dying = null!;
    private ComponentPool<BelongingToZoneComponent> _memberships = null!;
    private ComponentPool<EnemyZoneComponent> _zones = null!;
    private ComponentPool<DungeonZombieGroupComponent> _dungeonGroups = null!;

    public void Init(SystemGroup group)
    {
        _dying = group.World.Filter<BelongingToZoneComponent>().With<DeathCommand>().Build();
        _memberships = group.World.Pool<BelongingToZoneComponent>();
        _zones = group.World.Pool<EnemyZoneComponent>();
        _dungeonGroups = group.World.Pool<DungeonZombieGroupComponent>();
    }

    public void Run()
    {
        foreach (var entity in _dying)
        {
            var zone = _memberships.Get(entity).EntityZone;
            // The filter needs this component, so removing it keeps one death from being counted
            // twice.
            _memberships.Remove(entity);
            if (_zones.Has(zone))
            {
                // A zone at 5 goes to 4.
                _zones.Get(zone).Inited--;
            }
            else if (_dungeonGroups.Has(zone))
            {
                _dungeonGroups.Get(zone).DeadZombie();
            }
        }
    }
}
