/*
 * Opens and closes the reach ring from DetectedTarget, which DetectSystem sets. IsShow and Time in
 * the ring's component carry the state from one run to the next, and the view only animates
 * towards the radius or back to nothing. An entity needs a weapon container and its configuration
 * as well as a ring to be handled here.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Shows a character's reach while it has an enemy in sight, and a little longer.</summary>
public sealed class RadiusAttackSystem : IInitSystem, IRunSystem
{
    private const float LingerSeconds = 2;

    private EntityFilter _characters = null!;
    private ComponentPool<DetectEnemyComponent> _detectors = null!;
    private ComponentPool<RadiusAttackViewComponent> _rings = null!;
    private ComponentPool<WeaponContainerComponent> _containers = null!;
    private ComponentPool<WeaponComponent> _weapons = null!;

    public void Init(SystemGroup group)
    {
        _characters = group.World.Filter<DetectEnemyComponent>().With<RadiusAttackViewComponent>().With<WeaponContainerComponent>()
            .With<WeaponsContainerConfigComponent>().Build();
        _detectors = group.World.Pool<DetectEnemyComponent>();
        _rings = group.World.Pool<RadiusAttackViewComponent>();
        _containers = group.World.Pool<WeaponContainerComponent>();
        _weapons = group.World.Pool<WeaponComponent>();
    }

    public void Run()
    {
        foreach (var entity in _characters)
        {
            ref var ring = ref _rings.Get(entity);
            ref var container = ref _containers.Get(entity);
            var seesEnemy = _detectors.Get(entity).DetectedTarget is not null;
            // Time grows only while the ring is shown without an enemy, and a new sighting puts it
            // back to 0. With a Delta of 0.5 it reaches 2 on the fourth such run, which is not yet
            // over LingerSeconds, so the ring closes on the fifth, at 2.5.
            ring.Time = ring.IsShow && !seesEnemy ? ring.Time + GameTime.Delta : 0;
            if (seesEnemy && !ring.IsShow && container.IsWeaponSelected)
            {
                // Reached only when the ring goes from hidden to shown, because each ShowRadius
                // call kills the running tweens and starts new ones. Without a selected weapon
                // there is no radius to read, so the ring waits for one.
                ring.View.ShowRadius(_weapons.Get(container.SelectedWeaponEntity).GetRadius());
                ring.IsShow = true;
            }
            else if (ring.Time > LingerSeconds)
            {
                ring.View.HideRadius();
                ring.IsShow = false;
                ring.Time = 0;
            }
        }
    }
}
