/*
 * Walks each gate's touch list once per run, writes damage into the receiver of each target that
 * passes the test, and calls the gate view's attack. Gates and receivers live in separate worlds,
 * so target entities are looked up only in the enemy world's pool.
 */
using Grimhold.Attack;
using Grimhold.Characters;

namespace Grimhold.Buildings;

/// <summary>Shocks every stranger that touches a gate, whether it is open, closed or locked.</summary>
public sealed class FencesExterminatorSystem(EntityWorld world, EntityWorld enemyWorld) : IRunSystem
{
    private const FractionLayer Spared = FractionLayer.Blue;

    private readonly EntityFilter _all = world.Filter<FencesComponent>().Build();
    private readonly ComponentPool<FencesComponent> _fences = world.Pool<FencesComponent>();
    private readonly ComponentPool<DamageReceiverComponent> _receivers = enemyWorld.Pool<DamageReceiverComponent>();

    public void Run()
    {
        foreach (int entity in _all)
        {
            ref var fence = ref _fences.Get(entity);
            // Removal comes before the loop because a list must not change while foreach walks it.
            fence.OnAttakedStayInTrigger.RemoveAll(static target => !target.IsActiveSelf);
            foreach (var target in fence.OnAttakedStayInTrigger)
            {
                if (target.FractionLayer != Spared && target.Entity != Attacked.Unbound && _receivers.Has(target.Entity))
                {
                    ref var receiver = ref _receivers.Get(target.Entity);
                    // Set, not added: a target touching two gates in one run still has 1 here, not
                    // 2.
                    receiver.DamageTaken = 1;
                    receiver.IsElectric = true;
                    fence.View.Attack();
                }
            }
        }
    }
}
