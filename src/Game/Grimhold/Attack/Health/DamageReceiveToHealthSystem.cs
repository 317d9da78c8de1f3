/*
 * Subtracts each entity's DamageReceiveCommand from its HpComponent and passes the result to the
 * health view. Run skips the dead, lets armour reduce the damage, triggers the flinch and only
 * then writes the health. Init must come first, since it fills the filter and the pools that Run
 * reads.
 */
using Grimhold.Characters;
using Quorrel.Engine.Animation;

namespace Grimhold.Attack.Systems;

/// <summary>Takes the frame's damage off armour first and health second, and plays the flinch.</summary>
public sealed class DamageReceiveToHealthSystem : IInitSystem, IRunSystem
{
    private static readonly AnimatorKey Hit = new("Hit");

    private EntityFilter _damaged = null!;
    private ComponentPool<HpComponent> _healths = null!;
    private ComponentPool<DamageReceiveCommand> _damages = null!;
    private ComponentPool<ArmorComponent> _armors = null!;
    private ComponentPool<AnimatorComponent> _animators = null!;

    public void Init(SystemGroup group)
    {
        _damaged = group.World.Filter<HpComponent>().With<DamageReceiveCommand>().Build();
        _healths = group.World.Pool<HpComponent>();
        _damages = group.World.Pool<DamageReceiveCommand>();
        _armors = group.World.Pool<ArmorComponent>();
        _animators = group.World.Pool<AnimatorComponent>();
    }

    public void Run()
    {
        foreach (var entity in _damaged)
        {
            ref var health = ref _healths.Get(entity);
            if (health.Hp <= 0)
            {
                continue;
            }

            ref var command = ref _damages.Get(entity);
            if (_armors.Has(entity))
            {
                // The reduced damage is written back into the command itself, so whatever reads
                // the command later sees what the armour let through.
                command.Damage = _armors.Get(entity).Absorb(command.Damage);
            }

            if (_animators.Has(entity) && _animators.Get(entity).Animator is var animator && animator.HasParameter(Hit))
            {
                animator.SetTrigger(Hit);
            }

            // Health is not clamped: 10 minus 30 gives -20, which counts as dead. An electric hit
            // gives 0 whatever the armour absorbed.
            health.Hp = command.IsElectric ? 0 : health.Hp - command.Damage;
            health.HpView?.SetHp(health.MaxHp, health.Hp);
            health.HpView?.SetActive(health.Hp > 0);
        }
    }
}
