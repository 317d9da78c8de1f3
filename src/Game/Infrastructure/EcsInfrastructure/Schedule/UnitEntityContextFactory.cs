/*
 * Creates the worker context with two frame groups over one world: behaviour first, weapons
 * second. Workers live apart from the hero but reuse many of the same systems, and reach the main,
 * resource, sound and attack worlds through what the constructor receives.
 */
using Grimhold.AI;
using Grimhold.Attack.Systems;
using Grimhold.Buildings;
using Grimhold.Characters;
using Grimhold.Looting;
using Grimhold.Movement;
using Grimhold.Unit;

namespace Infrastructure.EcsInfrastructure.Schedule;

/// <summary>Builds the world of the workers.</summary>
public sealed class UnitEntityContextFactory(
    EcsWorldContext sounds, EcsWorldContext resources, EcsWorldContext attackEntities, MainInjector injector, EntityWorld mainWorld)
    : WorldContextFactory
{
    protected override bool IsCreateWorldCommand => true;

    protected override WorldSizes GetCommandWorldConfig() => GetCommandWorldConfig_16();

    protected override void OnCreateWorldContext(EcsWorldContext context)
    {
        // Brains are made, think and act before NavmeshMovementSystem, so a decision can affect
        // movement in the same frame. The two extractable systems take the main world because the
        // extraction group runs there, not in the workers' world.
        context.AddToMainWorld(injector).MadeBy(injector.DiContainer)
            .AddWorld(WorldNames.Sfx, sounds)
            .Add<UnitFactorySystem>()
            .Add<CooldownSystem>()
            .Add<AiBrainFactorySystem>()
            .Add<AiBrainThinkSystem>(true)
            .Add<AiBrainExecuteSystem>()
            .Add<UnitExtractableCaptureSystem>(mainWorld)
            .Add<UnitGoToExtractableSystem>(mainWorld)
            .Add<UnitGoToWastePointSystem>()
            .Add<RotateToTargetSystem>()
            .Add<RotateForwardSystem>()
            .Add<CaptureSystem>()
            .Add<CharacterAnimationSystem>()
            .Add<DetectResourceSystem>(context, resources)
            .Add<ChangeBackpackSystem>(context, resources)
            .Add<ResourceWastePointCaptureSystem>()
            .Add<NavmeshMovementSystem>()
            .Add<WorkerStateSystem>()
            .Init();
        // Groups tick in the order they were added, so weapons see what the behaviour group wrote
        // in this frame.
        context.AddToMainWorld(injector).MadeBy(injector.DiContainer)
            .AddWorld(WorldNames.AttackEntity, attackEntities)
            .AddWorld(WorldNames.Sfx, sounds)
            .AddWeaponSystems()
            .Init();
    }
}
