/*
 * Builds the entity of one shot: it takes a pooled copy of the configured template, places it at
 * the muzzle, and attaches the components that carry its damage, lifetime and movement. Bullets
 * and swings share this path and differ in their parent, their lifetime and whether they get a
 * MovementComponent. The view is told its pool, because copies are reused.
 */
using Grimhold.Movement;
using Grimhold.Sfx;

namespace Grimhold.Attack.Systems;

/// <summary>Turns one shot of a weapon into a bullet or a swing.</summary>
public sealed class AttackEntityFactory(EntityWorld world, SfxRequests sounds)
{
    private readonly AttackEntityPools _pools = new();

    public void Create(in WeaponComponent weapon, Transform muzzle, Vector3 direction)
    {
        var config = weapon.WeaponConfig;
        var attack = config.AttackEntityConfig;
        var flies = attack.AttackType == AttackType.Range;
        // A swing is parented to the muzzle's owner so that it moves with the weapon, while a
        // bullet has no parent and flies on independently of the shooter.
        var (copy, pool) = _pools.Take(attack.EntityTemplate.SceneObject, muzzle.Owner.Scene!, flies ? null : muzzle.Owner);
        var view = copy.Require<IAttackEntityView>();
        view.ComeFrom(pool, _pools);
        var transform = copy.Transform;
        // Must follow Take, which resets the copy to the template's local pose and would overwrite
        // this position.
        transform.Position = muzzle.Position;
        view.Reaction = attack.Reaction;
        weapon.Shoot();

        var entity = world.NewEntity();
        world.Pool<DisposableComponent>().Add(entity).Init(view);
        // Damage is fixed at the moment of the shot. A base of 10 with a DamageMultiplier of 1.5
        // gives 15 for the layers that TakesMultiplier accepts and stays 10 for others.
        world.Pool<BulletComponent>().Add(entity, new()
        {
            AttackEntityView = view,
            ObjectsInHit = view.AttackedTrigger.OnStayInTrigger,
            ObjectsEnvironment = view.TransformTrigger.OnStayInTrigger,
            WeaponLayer = config.WeaponLayer,
            FractionLayer = weapon.FractionLayer,
            Damage = TakesMultiplier(config.WeaponLayer) ? (float)(config.Damage * weapon.DamageMultiplier) : config.Damage,
            DontDestroyAfterHit = view.DontDestroyAfterHit,
            DropedBooster = config.DropedBooster,
            Knockback = attack.Knockback,
        });

        if (attack.AutoDestroy)
        {
            // The firing window in seconds: from 0.3 to 0.7 of an animation of 0.5 seconds is 0.2
            // seconds. Only swings use it.
            var window = (config.NormalizedTimeEndOfShoot - config.NormalizedTimeStartOfShoot) * config.TimeAttackAnimation;
            world.Pool<AutoDestroyComponent>().Add(entity).Init(flies ? attack.TimeAutoDestroy : window);
        }

        if (flies)
        {
            // Only a bullet uses the direction; a swing keeps the orientation it has under its
            // parent.
            transform.Forward = direction;
            ref var movement = ref world.Pool<MovementComponent>().Add(entity);
            movement.Init(transform);
            movement.InitSpeed(attack.MoveSpeed);
        }

        if (weapon.SfxView is { } voice)
        {
            sounds.Play(SfxType.Shoot, voice);
        }
    }

    /// <summary>Tools are left out, so that damage upgrades do not change the pace of gathering.</summary>
    private static bool TakesMultiplier(WeaponLayer layer) => layer is WeaponLayer.Gun or WeaponLayer.MachineGun or WeaponLayer.Hand;
}
