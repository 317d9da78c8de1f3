/*
 * Ends the summing that HitHandlerSystem starts: each receiver with damage is turned into commands
 * and then reset. It has to run after the hits have landed for them to count in the same frame.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Turns each receiver's total for the frame into one damage command and at most one knockback command.</summary>
public sealed class DamageReceiveCommandFactory : IInitSystem, IRunSystem
{
    private EntityFilter _targets = null!;
    private ComponentPool<DamageReceiverComponent> _receivers = null!;
    private ComponentPool<DamageReceiveCommand> _damages = null!;
    private ComponentPool<KnockbackReceiveCommand> _knockbacks = null!;

    public void Init(SystemGroup group)
    {
        _targets = group.World.Filter<DamageReceiverComponent>().Build();
        _receivers = group.World.Pool<DamageReceiverComponent>();
        _damages = group.World.Pool<DamageReceiveCommand>();
        _knockbacks = group.World.Pool<KnockbackReceiveCommand>();
    }

    public void Run()
    {
        foreach (var entity in _targets)
        {
            ref var receiver = ref _receivers.Get(entity);
            if (receiver.DamageTaken > 0)
            {
                _damages.Add(entity, new() { Damage = receiver.DamageTaken, IsElectric = receiver.IsElectric });
                // Reached only when there is damage, so a knockback command made here comes with a
                // damage command.
                if (receiver.KnockbackTaken > 0)
                {
                    ref var push = ref _knockbacks.Add(entity);
                    (push.Knockback, push.KnockbackDirection) = (receiver.KnockbackTaken, receiver.KnockbackDirectionTaken);
                }

                // Clears damage, knockback and IsElectric, so that the next total starts from
                // zero; the booster flag alone is carried over.
                receiver = new() { IsDropedBooster = receiver.IsDropedBooster };
            }
        }
    }
}
