/*
 * Sets CanSpawnZombie, which EnemyZoneInitSystem reads before it refills a zone. The flag is
 * worked out anew on every run, so a zone resumes once no safe zone covers it.
 */
using Grimhold.SafeZone;

namespace Grimhold.EnemyZone;

/// <summary>Pauses the spawn zones that a safe zone covers.</summary>
public sealed class PauseInSafeZoneSystem : IInitSystem, IRunSystem
{
    private EntityFilter _watched = null!;
    private ComponentPool<EnemyZoneComponent> _zones = null!;
    private ComponentPool<SafeZoneDetectComponent> _safeZones = null!;

    public void Init(SystemGroup group)
    {
        _watched = group.World.Filter<EnemyZoneComponent>().With<SafeZoneDetectComponent>().Build();
        _zones = group.World.Pool<EnemyZoneComponent>();
        _safeZones = group.World.Pool<SafeZoneDetectComponent>();
    }

    public void Run()
    {
        foreach (var entity in _watched)
        {
            ref var zone = ref _zones.Get(entity);
            // A zone whose config doesn't ask for the pause may spawn even while covered.
            zone.CanSpawnZombie = !zone.PauseInSafeZone || _safeZones.Get(entity).Count == 0;
        }
    }
}
