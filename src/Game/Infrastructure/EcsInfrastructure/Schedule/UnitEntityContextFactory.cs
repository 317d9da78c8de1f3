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
        context.AddToMainWorld(injector)
            .AddWorld(WorldNames.Sfx, sounds)
            .Add(new UnitFactorySystem(injector.DiContainer))
            .Add(new CooldownSystem())
            .Add(new AiBrainFactorySystem())
            .Add(new AiBrainThinkSystem(true))
            .Add(new AiBrainExecuteSystem())
            .Add(new UnitExtractableCaptureSystem(mainWorld))
            .Add(new UnitGoToExtractableSystem(mainWorld))
            .Add(new UnitGoToWastePointSystem())
            .Add(new RotateToTargetSystem())
            .Add(new RotateForwardSystem())
            .Add(new CaptureSystem())
            .Add(new CharacterAnimationSystem())
            .Add(new DetectResourceSystem(context, resources))
            .Add(new ChangeBackpackSystem(context, resources))
            .Add(new ResourceWastePointCaptureSystem())
            .Add(new NavmeshMovementSystem())
            .Add(new WorkerStateSystem())
            .AddDebugSystem("UnitWorld")
            .Init();
        context.AddToMainWorld(injector).AddWorld(WorldNames.AttackEntity, attackEntities).AddWorld(WorldNames.Sfx, sounds)
            .AddWeaponSystems().Init();
    }
}
