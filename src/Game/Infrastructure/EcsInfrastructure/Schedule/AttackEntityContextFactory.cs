using Grimhold.Attack.Systems;
using Grimhold.Boosters;

namespace Infrastructure.EcsInfrastructure.Schedule;

/// <summary>Builds the world of bullets and swings.</summary>
public sealed class AttackEntityContextFactory(EntityWorld mainWorld, EntityWorld sounds, Container container) : WorldContextFactory
{
    protected override bool IsCreateWorldCommand => true;

    protected override WorldSizes GetCommandWorldConfig() => GetCommandWorldConfig_16();

    protected override void OnCreateWorldContext(EcsWorldContext context)
    {
        context.AddToMainWorldFixed().Add(new BulletStraightMovementSystem()).Init();
        context.AddToMainWorld()
            .AddWorld(WorldNames.Main, mainWorld)
            .AddWorld(WorldNames.Sfx, sounds)
            .Add(new AutoDestroySystemOld())
            .Add(new HitInTargetHandlerSystem(container.Resolve<BoostersFromExtractionsFactory>()))
            .Add(new HitInEnvironmentHandlerSystem())
            .Add(new HitHandlerSystem())
            .Add(new DisposeSystem())
            .AddDebugSystem("attack-entity-world")
            .Init();
    }
}
