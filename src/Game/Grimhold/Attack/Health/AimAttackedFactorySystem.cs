/*
 * Makes one entity for each target listed in AimInjector, once, at Init. Attacked.Init gives the
 * target its entity id, which HitInTargetHandlerSystem later passes on with a hit. Health starts
 * at 100, with no health view.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Gives each stand-alone target of the scene an entity that can take damage.</summary>
public sealed class AimAttackedFactorySystem : IInitSystem
{
    private const float Health = 100;

    public void Init(SystemGroup group)
    {
        var world = group.World;
        foreach (var view in group.Shared<AimInjector>().Attackeds)
        {
            var entity = world.NewEntity();
            view.Attacked.Init(entity);
            world.Pool<DamagePointSpawnComponent>().Add(entity).SpawnPoint = view.PointSpawnHpDamage;
            world.Pool<HpComponent>().Add(entity).Init(Health, null);
            world.Pool<DamageReceiverComponent>().Add(entity);
        }
    }
}
