/*
 * Builds the entity that makes a turret shoot, and removes it again. InitTurretView reads the view
 * as it is at that moment and returns the entity's number, which the caller must keep to pass to
 * DeleteEntity. Init has to supply the world before either is called.
 */
using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.Movement;

namespace Grimhold.Buildings;

/// <summary>Makes turrets into shooters of the main world. They have no health.</summary>
public sealed class TurretFactorySystem
{
    private EntityWorld _world = null!;

    public void Init(EntityWorld world) => _world = world;

    public int InitTurretView(TurretView view, float radiusMultiplier)
    {
        var entity = _world.NewEntity();
        _world.Pool<WeaponsContainerConfigComponent>().Add(entity).WeaponsContainerConfig = view.WeaponsContainerConfig;
        _world.Pool<MovementComponent>().Add(entity).Init(view.Transform);
        _world.Pool<AttackComponent>().Add(entity).Init([FractionLayer.Red], availableAttack: true);
        // The head is that of the tier now shown, so a turret that changes tier needs a new entity
        // to turn the new head.
        _world.Pool<RotateComponent>().Add(entity, new RotateComponent(view.Head, view.Head.Forward));
        // The radius multiplier reaches the weapon only through this command.
        _world.Pool<WeaponChangeCommand>()
            .Add(entity, new WeaponChangeCommand { Weapon = view.DefaultWeapon, MultiplicatorAttackRadius = radiusMultiplier });
        _world.Pool<CaptureComponent>().Add(entity).Init(view.AttackedTrigger.OnStayInTrigger, view.Head);
        _world.Pool<WeaponContainerComponent>().Add(entity)
            .Init(view.DefaultWeapon, view.WeaponSelectorView, view.WeaponAnimationView, view.AttackedTrigger, view.WeaponView);
        return entity;
    }

    /// <summary>Deletes a turret together with its weapon's entity.</summary>
    public void DeleteEntity(int entity)
    {
        // The weapons' entities are listed in the turret's own component, so they are deleted
        // while it can still be read.
        foreach (var weapon in _world.Pool<WeaponContainerComponent>().Get(entity).WeaponEntities.Values)
        {
            _world.Delete(weapon);
        }

        _world.Delete(entity);
    }
}
