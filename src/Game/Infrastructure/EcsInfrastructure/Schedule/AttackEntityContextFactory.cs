/*
 * Creates the context in which attack entities move and hit. Movement runs on the fixed step and
 * hit handling once a frame, in two groups over the same world. The main and sound worlds are
 * attached by name, because hits reach beyond the group's own world.
 */
using Grimhold.Attack.Systems;

namespace Infrastructure.EcsInfrastructure.Schedule;

/// <summary>Builds the world of bullets and swings.</summary>
public sealed class AttackEntityContextFactory(EntityWorld mainWorld, EntityWorld sounds, Container container) : WorldContextFactory
{
    /// <summary>
    /// Goes together with GetCommandWorldConfig: without that override the command world would be
    /// built from default sizes.
    /// </summary>
    protected override bool IsCreateWorldCommand => true;

    protected override WorldSizes GetCommandWorldConfig() => GetCommandWorldConfig_16();

    protected override void OnCreateWorldContext(EcsWorldContext context)
    {
        context.AddToMainWorldFixed().MadeBy(container).Add<BulletStraightMovementSystem>().Init();
        context.AddToMainWorld().MadeBy(container)
            .AddWorld(WorldNames.Main, mainWorld)
            .AddWorld(WorldNames.Sfx, sounds)
            .Add<AutoDestroySystemOld>()
            .Add<HitInTargetHandlerSystem>()
            .Add<HitInEnvironmentHandlerSystem>()
            .Add<HitHandlerSystem>()
            .Add<DisposeSystem>()
            .Init();
    }
}
