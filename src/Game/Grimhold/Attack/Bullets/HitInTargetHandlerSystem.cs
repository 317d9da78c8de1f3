/*
 * Turns contact between attacks and targets into hits. For each attack, Run takes the first valid
 * target from FindTarget, remembers it, adds an OnceHitCommand for HitHandlerSystem to land, and
 * plays the view's hit. An attack that does not pierce also gets a DisposeCommand.
 * HitHandlerSystem has to take the hit command off before the same attack hits again.
 */
using Grimhold.Boosters;

namespace Grimhold.Attack.Systems;

/// <summary>Lets each attack entity hit one new target a frame, and ends it unless it pierces.</summary>
public sealed class HitInTargetHandlerSystem(BoostersFromExtractionsFactory boosters) : IInitSystem, IRunSystem
{
    private EntityFilter _attacks = null!;
    private ComponentPool<BulletComponent> _bullets = null!;
    private ComponentPool<OnceHitCommand> _hits = null!;
    private ComponentPool<DisposeCommand> _disposals = null!;

    public void Init(SystemGroup group)
    {
        _attacks = group.World.Filter<BulletComponent>().Build();
        _bullets = group.World.Pool<BulletComponent>();
        _hits = group.World.Pool<OnceHitCommand>();
        _disposals = group.World.Pool<DisposeCommand>();
    }

    public void Run()
    {
        foreach (var entity in _attacks)
        {
            ref var bullet = ref _bullets.Get(entity);
            // With one target a run, a piercing swing that touches A, B and C hits them over three
            // runs, in list order.
            if (FindTarget(bullet) is not { } target)
            {
                continue;
            }

            (bullet.ObjectAfterHit ??= []).Add(target);
            if (!bullet.DontDestroyAfterHit)
            {
                _disposals.Add(entity);
            }

            // The knockback direction is the attack's forward, not the line from the attack to the
            // target.
            _hits.Add(entity, new()
            {
                AttackedEntity = target.Entity,
                Damage = bullet.Damage,
                Knockback = bullet.Knockback,
                KnockbackDirection = bullet.AttackEntityView.SceneObject.Transform.Forward,
                DropedBooster = bullet.DropedBooster,
            });
            if (bullet.DropedBooster)
            {
                boosters.TryCreateBooster(target.Transform);
            }

            bullet.AttackEntityView.Hit();
        }
    }

    private static Attacked? FindTarget(in BulletComponent bullet)
    {
        // A target that died inside the trigger is still listed, and its entity id may be someone else's by now.
        bullet.ObjectsInHit.RemoveAll(static target => !target.IsActiveSelf);
        foreach (var target in bullet.ObjectsInHit)
        {
            // ObjectAfterHit stays null until the first hit; the comparison with true then lets
            // the target through.
            if (target.IsTargetFor(bullet.FractionLayer, bullet.WeaponLayer) && bullet.ObjectAfterHit?.Contains(target) != true)
            {
                return target;
            }
        }

        return null;
    }
}
