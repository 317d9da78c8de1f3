using Grimhold.AI;
using Grimhold.AI.HighAi;
using Grimhold.Attack.Systems;
using Grimhold.Buildings;
using Grimhold.Characters;
using Grimhold.Extraction;
using Grimhold.FTUE;
using Grimhold.Looting;
using Grimhold.Movement;
using Grimhold.Pet;
using Grimhold.PickupZones;
using Grimhold.SafeZone;
using Grimhold.Sfx;
using Infrastructure.Containers.Base;

namespace Infrastructure.EcsInfrastructure.Schedule;

/// <summary>Schedules all that the hero, the dog and the zombies do. Initialising it spawns the hero.</summary>
public sealed class CharacterEntityWorldContext(
    EcsWorldContext sounds,
    EcsWorldContext resources,
    MainInjector injector,
    SpawnPoint spawnPoint,
    Transform basePoint,
    PlayerZoneDetectComponentStatistic zoneStatistic) : WorldContextFactory
{
    protected override bool IsCreateWorldCommand => true;

    protected override WorldSizes GetCommandWorldConfig() => GetCommandWorldConfig_16();

    protected override void OnCreateWorldContext(EcsWorldContext context)
    {
        var container = injector.DiContainer;
        context.AddToMainWorldFixed().Add(new MovementPlayerSystem(container)).Init();
        context.AddToMainWorld(injector)
            .AddWorld(WorldNames.Sfx, sounds)
            .Add(new CharacterFactorySystem(
                injector.MainCharacterTemplate, injector.DogeCharacterView, spawnPoint, container, context, basePoint))
            .Add(new CooldownSystem())
            .Add(new AttackBotSystem())
            .Add(new RotateToTargetSystem())
            .Add(new RotateForwardSystem())
            .Add(new CharacterAnimationSystem())
            .Add(new DetectSystem())
            .Add(new CaptureSystem())
            .Add(new RadiusAttackSystem())
            .Add(new ExtractionCaptureSystem())
            .Add(new ExtractWoodHintSystem(container.Resolve<ContainerForSingleObject<FtueContext>>().GetItem()!))
            .Add(new DetectResourceSystem(context, resources))
            .Add(new ZoneSystem(injector.EventsService, injector.StopwatchService, zoneStatistic))
            .Add(new DetectPickupZoneCaptureSystem(container))
            .Add(new SafeZoneIndicatorSystem())
            .Add(new HpRegenSystem())
            .Add(new ArmorBoosterSystem(container))
            .Add(new ResourceWastePointCaptureSystem())
            .Add(container.Create<ResourceWastePointLoadingCaptureSystem>())
            .Add(new NavmeshMovementSystem())
            .Add(new HighAiTriggerSystem())
            .Add(new AiBrainFactorySystem())
            .Add(new AiBrainThinkSystem(false))
            .Add(new AiBrainExecuteSystem())
            .Add(new GoPetToOwnerSystem())
            .Add(new IdleSystem())
            .Add(new PatrolSystem())
            .Add(new GoToBaseSystem())
            .Add(new RandomPatrolSystem())
            .Add(new ChangeBackpackSystem(context, resources))
            .Add(new CharacterAgroSystem())
            .Add(new CharacterStepSfxSystem())
            .Add(new StatisticsSystem())
            .AddDebugSystem("character-systems")
            .Init();
    }
}
