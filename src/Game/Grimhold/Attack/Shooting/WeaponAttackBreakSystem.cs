/*
 * Checks each shooter's selected weapon during an attack and calls BreakAttack when the attack may
 * not go on. The target comes from the shooter's CaptureComponent and the speed from its
 * MovementComponent, so shooters without either are not checked here.
 */
using Grimhold.Movement;

namespace Grimhold.Attack.Systems;

/// <summary>Breaks off an attack when the target is lost, or when the shooter moves with a weapon that needs it to stand.</summary>
public sealed class WeaponAttackBreakSystem : IInitSystem, IRunSystem
{
    private EntityFilter _shooters = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<WeaponContainerComponent> _containers = null!;
    private ComponentPool<CaptureComponent> _captures = null!;
    private ComponentPool<WeaponComponent> _weapons = null!;

    public void Init(SystemGroup group)
    {
        _shooters = group.World.Filter<MovementComponent>().With<WeaponContainerComponent>().With<CaptureComponent>().Build();
        _movements = group.World.Pool<MovementComponent>();
        _containers = group.World.Pool<WeaponContainerComponent>();
        _captures = group.World.Pool<CaptureComponent>();
        _weapons = group.World.Pool<WeaponComponent>();
    }

    public void Run()
    {
        foreach (var shooter in _shooters)
        {
            ref var container = ref _containers.Get(shooter);
            if (!container.IsWeaponSelected)
            {
                continue;
            }

            ref var weapon = ref _weapons.Get(container.SelectedWeaponEntity);
            // Idle weapons have nothing to break off, and weapons that finish their attacks
            // completely are exempt from both reasons below.
            if (weapon is not { InShootingState: true, WeaponConfig.IsFinishAttackCompletely: false })
            {
                continue;
            }

            // A lost target breaks the attack even when standing still. Movement does so only if
            // the weapon's config does not allow attacking on the run.
            if (_captures.Get(shooter).CapturedTarget is null || (!weapon.WeaponConfig.AttackOnRun && _movements.Get(shooter).Speed > 0))
            {
                weapon.BreakAttack();
            }
        }
    }
}
