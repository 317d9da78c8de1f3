/*
 * Decides for each shooter whether its selected weapon may start an attack, and gives the weapon
 * what the attack needs. Prepare passes on the captured target, checks the cooldown, and then
 * stores the damage multiplier and direction and sets the ShootCommand, which ShootSystem acts on.
 * The command is fetched, not added, so it must already be on the weapon; ChangerWeaponSystem puts
 * it there.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Arms the weapon of each shooter that faces a target, as soon as its cooldown is over.</summary>
public sealed class ShootCommandFactory : IInitSystem, IRunSystem
{
    private EntityFilter _shooters = null!;
    private ComponentPool<WeaponContainerComponent> _containers = null!;
    private ComponentPool<CaptureComponent> _captures = null!;
    private ComponentPool<AttackComponent> _attacks = null!;
    private ComponentPool<WeaponComponent> _weapons = null!;
    private ComponentPool<WeaponMagazine> _magazines = null!;
    private ComponentPool<CooldownComponent> _cooldowns = null!;
    private ComponentPool<ShootCommand> _commands = null!;

    public void Init(SystemGroup group)
    {
        _shooters = group.World.Filter<WeaponContainerComponent>().With<CaptureComponent>().With<AttackComponent>().Build();
        _containers = group.World.Pool<WeaponContainerComponent>();
        _captures = group.World.Pool<CaptureComponent>();
        _attacks = group.World.Pool<AttackComponent>();
        _weapons = group.World.Pool<WeaponComponent>();
        _magazines = group.World.Pool<WeaponMagazine>();
        _cooldowns = group.World.Pool<CooldownComponent>();
        _commands = group.World.Pool<ShootCommand>();
    }

    public void Run()
    {
        foreach (var shooter in _shooters)
        {
            ref var container = ref _containers.Get(shooter);
            if (container.IsWeaponSelected)
            {
                Prepare(shooter, container.SelectedWeaponEntity);
            }
        }
    }

    private void Prepare(int shooter, int entity)
    {
        if (!_magazines.Get(entity).CanFire)
        {
            return;
        }

        ref var weapon = ref _weapons.Get(entity);
        var target = _captures.Get(shooter).CapturedTarget;
        // Losing the target ends the attack, unless the weapon is in the middle of one that it
        // must finish.
        if (target is null && !(weapon.WeaponConfig.IsFinishAttackCompletely && weapon.InShootingState))
        {
            weapon.CompleteAttack();
        }

        ref var attack = ref _attacks.Get(shooter);
        if (!attack.IsLookAtToTarget)
        {
            return;
        }

        // The target is updated even while the cooldown runs, so the remaining shots of a burst
        // follow a new target.
        weapon.Captured = target;
        ref var cooldown = ref _cooldowns.Get(entity);
        if (cooldown.IsComplete)
        {
            weapon.DamageMultiplier = attack.WeaponMultiplierDamageValue;
            // Multiplier and direction are taken only when the weapon is armed, and hold for the
            // whole attack.
            weapon.Forward = attack.Forward;
            // The next cycle counts from here, so the cycle time runs from the start of one attack
            // to the start of the next.
            cooldown.CurrentTime = 0;
            _commands.Get(entity).AllowStartShoot();
        }
    }
}
