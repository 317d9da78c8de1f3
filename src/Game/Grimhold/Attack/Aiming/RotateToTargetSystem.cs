/*
 * Decides on each run whether a shooter may aim, and if so writes the direction to its target into
 * both AttackComponent and RotateComponent. It needs the CapturedTarget that CaptureSystem picks
 * and the AvailableAttack flag that WeaponAimPlayerSystem raises again each time it runs.
 */
using Grimhold.Movement;

namespace Grimhold.Attack.Systems;

/// <summary>Turns shooters that are free to attack towards their captured target.</summary>
public sealed class RotateToTargetSystem : IInitSystem, IRunSystem
{
    private EntityFilter _shooters = null!;
    private ComponentPool<CaptureComponent> _captures = null!;
    private ComponentPool<RotateComponent> _rotations = null!;
    private ComponentPool<AttackComponent> _attacks = null!;
    private ComponentPool<MovementComponent> _movements = null!;

    public void Init(SystemGroup group)
    {
        _shooters = group.World.Filter<CaptureComponent>().With<RotateComponent>().With<AttackComponent>().Build();
        _captures = group.World.Pool<CaptureComponent>();
        _rotations = group.World.Pool<RotateComponent>();
        _attacks = group.World.Pool<AttackComponent>();
        _movements = group.World.Pool<MovementComponent>();
    }

    public void Run()
    {
        foreach (var entity in _shooters)
        {
            ref var attack = ref _attacks.Get(entity);
            // Cleared first, so that each way out of the loop body below leaves it false. Forward
            // is not cleared and keeps its last value, so it is current only while this flag is
            // true.
            attack.IsLookAtToTarget = false;
            if (!attack.AvailableAttack || _captures.Get(entity).CapturedTarget is not { } target)
            {
                continue;
            }

            // Speed is looked up only when CanAttackOnRun is false; the filter does not ask for
            // MovementComponent, so such a shooter must be given one.
            if (attack.CanAttackOnRun || _movements.Get(entity).Speed <= 0)
            {
                ref var rotation = ref _rotations.Get(entity);
                // The full difference is kept here, height included: a shooter at (0, 1, 0) and a
                // target at (3, 2, 4) give (3, 1, 4). The rotation gets only the result of Flat().
                attack.Forward = target.Position - rotation.Transform.Position;
                rotation.Forward = attack.Forward.Flat();
                attack.IsLookAtToTarget = true;
            }
        }
    }
}
