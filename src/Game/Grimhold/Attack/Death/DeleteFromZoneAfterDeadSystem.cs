using Grimhold.EnemyZone;

namespace Grimhold.Attack.Systems;

/// <summary>Gives a dead zombie's place back to its spawn zone.</summary>
public sealed class DeleteFromZoneAfterDeadSystem : IInitSystem, IRunSystem
{
    private EntityFilter _dying = null!;
    private ComponentPool<BelongingToZoneComponent> _memberships = null!;
    private ComponentPool<EnemyZoneComponent> _zones = null!;

    public void Init(SystemGroup group)
    {
        _dying = group.World.Filter<BelongingToZoneComponent>().With<DeathCommand>().Build();
        _memberships = group.World.Pool<BelongingToZoneComponent>();
        _zones = group.World.Pool<EnemyZoneComponent>();
    }

    public void Run()
    {
        foreach (var entity in _dying)
        {
            var zone = _memberships.Get(entity).EntityZone;
            _memberships.Remove(entity);
            if (_zones.Has(zone))
            {
                _zones.Get(zone).Inited--;
            }
        }
    }
}
