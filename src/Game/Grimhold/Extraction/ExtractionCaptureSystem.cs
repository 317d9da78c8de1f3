using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.Movement;

namespace Grimhold.Extraction;

/// <summary>The live list of a miner's extraction trigger, and the node that its tool was chosen for.</summary>
public record struct DetectExtractionComponent(List<Attacked> ObjectsInAttackZone, IAttacked? DetectedTarget = null);

/// <summary>
/// Hands the hero the tool for the nearest node, and his weapon back when no node is near or an enemy that he has noticed comes
/// within that weapon's reach: a node in reach would otherwise keep the tool in his hand while zombies bite him.
/// </summary>
public sealed class ExtractionCaptureSystem : IInitSystem, IRunSystem
{
    public const WeaponLayer Tools = WeaponLayer.Club | WeaponLayer.Axe | WeaponLayer.Pick | WeaponLayer.Rod;

    private EntityFilter _miners = null!;
    private ComponentPool<DetectExtractionComponent> _detectors = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<AttackComponent> _attacks = null!;
    private ComponentPool<CaptureComponent> _captures = null!;
    private ComponentPool<DetectEnemyComponent> _enemies = null!;
    private ComponentPool<WeaponContainerComponent> _containers = null!;
    private ComponentPool<WeaponsContainerConfigComponent> _arsenals = null!;
    private ComponentPool<WeaponChangeCommand> _changes = null!;

    public void Init(SystemGroup group)
    {
        var world = group.World;
        _miners = world.Filter<DetectExtractionComponent>().With<AttackComponent>().With<MovementComponent>()
            .With<WeaponsContainerConfigComponent>().Build();
        _detectors = world.Pool<DetectExtractionComponent>();
        _movements = world.Pool<MovementComponent>();
        _attacks = world.Pool<AttackComponent>();
        _captures = world.Pool<CaptureComponent>();
        _enemies = world.Pool<DetectEnemyComponent>();
        _containers = world.Pool<WeaponContainerComponent>();
        _arsenals = world.Pool<WeaponsContainerConfigComponent>();
        _changes = world.Pool<WeaponChangeCommand>();
    }

    public void Run()
    {
        foreach (int miner in _miners)
        {
            ref var detector = ref _detectors.Get(miner);
            var position = _movements.Get(miner).Position;
            var node = NearestNode(detector.ObjectsInAttackZone, _attacks.Get(miner).AttackedFractionLayer, position);
            if (node is not null && IsThreatened(miner, position))
            {
                node = null;
            }

            detector.ObjectsInAttackZone.RemoveAll(static target => !target.Owner.ActiveInHierarchy);
            if (node == detector.DetectedTarget)
            {
                continue;
            }

            if (node is null)
            {
                detector.DetectedTarget = null;
                PutToolAway(miner);
            }
            else if (_arsenals.Get(miner).WeaponsContainerConfig[node.AttackedByWeapons] is { } tool)
            {
                detector.DetectedTarget = node;
                Equip(miner, tool.WeaponId);
            }
        }
    }

    private static Attacked? NearestNode(List<Attacked> targets, FractionLayer fractions, Vector3 position)
    {
        Attacked? nearest = null;
        float least = float.MaxValue;
        foreach (var target in targets)
        {
            float distance = Vector3.DistanceSquared(target.Position, position);
            if ((target.FractionLayer & fractions) != 0 && (target.AttackedByWeapons & Tools) != 0 && distance < least)
            {
                nearest = target;
                least = distance;
            }
        }

        return nearest;
    }

    /// <summary>Whether the enemy that the miner has noticed stands within the reach of the weapon he would put his tool away for.</summary>
    private bool IsThreatened(int miner, Vector3 position)
    {
        if (!_enemies.Has(miner) || _enemies.Get(miner).DetectedTarget is not { } enemy)
        {
            return false;
        }

        var weapon = _arsenals.Get(miner).WeaponsContainerConfig[_containers.Get(miner).DefaultWeapon];
        return weapon is not null && Vector3.Distance(enemy.Position, position) <= weapon.AttackRadius;
    }

    private void PutToolAway(int miner)
    {
        if (_captures.Has(miner))
        {
            _captures.Get(miner).CapturedTarget = null;
        }

        Equip(miner, _changes.GetOrAdd(miner).WeaponDefault ?? _containers.Get(miner).DefaultWeapon);
    }

    /// <summary>A weapon that the player chose in this same frame stays the one to return to.</summary>
    private void Equip(int miner, Weapon weapon)
    {
        ref var change = ref _changes.GetOrAdd(miner);
        change.Weapon = weapon;
        change.MultiplicatorAttackRadius = 1;
    }
}
