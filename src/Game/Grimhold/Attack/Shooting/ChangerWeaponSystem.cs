/*
 * Turns a WeaponChangeCommand into a new weapon entity that carries the components the other
 * shooting systems work on. Run reads the command, finds the weapon's config in the shooter's
 * arsenal and calls Equip, which builds the new entity, deletes the old one and records the new
 * one in the shooter's container. DeleteWeapons also runs when a container is removed. A shooter
 * therefore holds at most one weapon entity after a change.
 */
using Grimhold.Movement;

namespace Grimhold.Attack.Systems;

/// <summary>Replaces a shooter's weapon entity when another weapon is asked for, and deletes it when its shooter goes.</summary>
public sealed class ChangerWeaponSystem : IInitSystem, IRunSystem
{
    /// <summary>Kills count out to this many times the weapon's reach.</summary>
    private const float KillCreditReach = 2;

    private EntityWorld _world = null!;
    private EntityFilter _changing = null!;
    private ComponentPool<WeaponChangeCommand> _commands = null!;
    private ComponentPool<WeaponContainerComponent> _containers = null!;
    private ComponentPool<AttackComponent> _attacks = null!;
    private ComponentPool<WeaponsContainerConfigComponent> _arsenals = null!;
    private ComponentPool<StatisticsComponent> _statistics = null!;
    private ComponentPool<WeaponStorageComponent> _storages = null!;

    public void Init(SystemGroup group)
    {
        _world = group.World;
        _changing = group.World.Filter<WeaponChangeCommand>().With<WeaponContainerComponent>().With<AttackComponent>()
            .With<WeaponsContainerConfigComponent>().Build();
        _commands = group.World.Pool<WeaponChangeCommand>();
        _containers = group.World.Pool<WeaponContainerComponent>();
        _attacks = group.World.Pool<AttackComponent>();
        _arsenals = group.World.Pool<WeaponsContainerConfigComponent>();
        _statistics = group.World.Pool<StatisticsComponent>();
        _storages = group.World.Pool<WeaponStorageComponent>();
        // Weapons are entities of their own and would outlive their shooter if they were not
        // deleted with its container.
        _containers.Removed += DeleteWeapons;
    }

    public void Run()
    {
        foreach (var entity in _changing)
        {
            var command = _commands.Get(entity);
            // The command is consumed before the config is looked up, so one that names an
            // unlisted weapon throws once and is not tried again.
            _commands.Remove(entity);
            var arsenal = _arsenals.Get(entity).WeaponsContainerConfig;
            var config = arsenal[command.Weapon] ?? throw new InvalidOperationException($"{arsenal} does not list {command.Weapon}.");
            ref var container = ref _containers.Get(entity);
            container.DefaultWeapon = command.WeaponDefault ?? container.DefaultWeapon;
            // Asking for the weapon already held changes at most the default weapon; the entity
            // keeps its magazine and cooldown.
            if (!container.WeaponEntities.ContainsKey(command.Weapon))
            {
                Equip(entity, ref container, config, command.MultiplicatorAttackRadius);
            }
        }
    }

    private void Equip(int shooter, ref WeaponContainerComponent container, WeaponConfig config, float reach)
    {
        ref var attack = ref _attacks.Get(shooter);
        var weapon = _world.NewEntity();
        var cycle = config.TimeAttackCycle;
        // The elapsed time starts at the target, so a fresh weapon does not have to wait out a
        // cycle before its first attack.
        _world.Pool<CooldownComponent>().Add(weapon, new() { CanReload = true, CurrentTime = cycle, TargetTime = cycle });
        _world.Pool<WeaponComponent>().Add(weapon).Init(
            shooter, container.WeaponSelector, container.Animator, config, container.AttackedTrigger, container.WeaponView,
            attack.AttackedFractionLayer, reach, bonusAttackSpeed: 1, bonusCriticalDamageChance: 1);
        _world.Pool<ShootCommand>().Add(weapon);
        // WeaponAttackShootingSystem filters on this component and would not fire a weapon without
        // it.
        _world.Pool<ForwardComponent>().Add(weapon);

        ref var magazine = ref _world.Pool<WeaponMagazine>().Add(weapon);
        magazine.Init(config.MagazineCapacity, config.ReloadTime);
        // A shooter with a weapon storage takes over the rounds and reload progress kept there, so
        // switching weapons does not refill the magazine.
        if (_storages.Has(shooter) && _storages.Get(shooter).Storage.FindStatus(config.WeaponId) is { } status)
        {
            (magazine.Left, magazine.IsReloading, magazine.ReloadTimer) = (status.Left, status.IsReloading, status.ReloadTimer);
        }

        // The animator belongs to the shooter and outlasts the weapon, so it may still show the
        // previous weapon's reload.
        container.Animator.SetReloading(magazine.IsReloading);
        if (_statistics.Has(shooter))
        {
            // The reach is a factor on the config's radius: 1.5 with a radius of 10 gives 1.5 * 10
            // * 2 = 30.
            _statistics.Get(shooter).Interesting.SetRadius(reach * config.AttackRadius * KillCreditReach);
        }

        // This must come before the new weapon is added, because it deletes and clears everything
        // in the dictionary.
        DeleteWeapons(container);
        container.WeaponEntities.Add(config.WeaponId, weapon);
        container.SelectedWeapon = config.WeaponId;
        attack.CanAttackOnRun = config.AttackOnRun;
        attack.WeaponLayer = config.WeaponLayer;
    }

    private void DeleteWeapons(WeaponContainerComponent container)
    {
        foreach (var weapon in container.WeaponEntities.Values)
        {
            _world.Delete(weapon);
        }

        container.WeaponEntities.Clear();
    }
}
