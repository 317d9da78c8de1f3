/*
 * Ends a shooter's turn by raising AvailableAttack again and copying its facing to the entity of
 * its selected weapon. RotateToTargetSystem sets that facing for shooters that aim, so running
 * this before it would hand the weapon an older direction.
 */
using Grimhold.Movement;

namespace Grimhold.Attack.Systems;

/// <summary>Lifts every shooter's attack block for the next frame, and hands its facing to its weapon.</summary>
public sealed class WeaponAimPlayerSystem : IInitSystem, IRunSystem
{
    private EntityFilter _shooters = null!;
    private ComponentPool<WeaponContainerComponent> _containers = null!;
    private ComponentPool<RotateComponent> _rotations = null!;
    private ComponentPool<AttackComponent> _attacks = null!;
    private ComponentPool<ForwardComponent> _forwards = null!;

    public void Init(SystemGroup group)
    {
        _shooters = group.World.Filter<WeaponContainerComponent>().With<RotateComponent>().With<AttackComponent>().Build();
        _containers = group.World.Pool<WeaponContainerComponent>();
        _rotations = group.World.Pool<RotateComponent>();
        _attacks = group.World.Pool<AttackComponent>();
        _forwards = group.World.Pool<ForwardComponent>();
    }

    public void Run()
    {
        foreach (var entity in _shooters)
        {
            // A BlockAttack call therefore holds only until this run. Whatever wants to keep a
            // shooter from attacking must block it again each frame, before RotateToTargetSystem
            // reads the flag.
            _attacks.Get(entity).AllowAttack();
            ref var container = ref _containers.Get(entity);
            // ForwardComponent belongs to the weapon's entity, not the shooter's, and a weapon
            // without one is passed over.
            if (container.IsWeaponSelected && _forwards.Has(container.SelectedWeaponEntity))
            {
                _forwards.Get(container.SelectedWeaponEntity).Forward = _rotations.Get(entity).Forward;
            }
        }
    }
}
