/*
 * Fills a context with the character systems: player movement on the fixed step, everything else
 * in one frame group whose order decides who sees whose results. StartupEcsWorld creates it over
 * the shared main world, so these systems work on the same entities as the input, weapon and
 * damage groups. Sounds and resources come in as contexts of other worlds.
 */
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
    /// <summary>
    /// DetectResourceSystem and ChangeBackpackSystem receive the context itself, and its
    /// CreateCommand throws when there is no command world.
    /// </summary>
    protected override bool IsCreateWorldCommand => true;

    protected override WorldSizes GetCommandWorldConfig() => GetCommandWorldConfig_16();

    protected override void OnCreateWorldContext(EcsWorldContext context)
    {
        var container = injector.DiContainer;
        // The container must already hold the FtueContext here; the value is passed on to
        // ExtractWoodHintSystem without a null check.
        var ftue = container.Resolve<ContainerForSingleObject<FtueContext>>().GetItem()!;
        // Initialised before the frame group below, so this system's initialisation comes ahead of
        // that of CharacterFactorySystem.
        context.AddToMainWorldFixed().MadeBy(container).Add<MovementPlayerSystem>().Init();
        // The brain systems run factory, think, execute, and stand after NavmeshMovementSystem:
        // what they write is met by movement in the next frame. The worker schedule places them
        // before movement instead, so moving them here changes the timing by a frame. The think
        // system takes false here and true for workers.
        context.AddToMainWorld(injector).MadeBy(container)
            .AddWorld(WorldNames.Sfx, sounds)
            .Add<CharacterFactorySystem>(
                injector.MainCharacterTemplate, spawnPoint, context.MainWorld, basePoint, injector.DogeCharacterView)
            .Add<CooldownSystem>()
            .Add<AttackBotSystem>()
            .Add<RotateToTargetSystem>()
            .Add<RotateForwardSystem>()
            .Add<CharacterAnimationSystem>()
            .Add<DetectSystem>()
            .Add<CaptureSystem>()
            .Add<RadiusAttackSystem>()
            .Add<ExtractionCaptureSystem>()
            .Add<ExtractWoodHintSystem>(ftue)
            .Add<DetectResourceSystem>(context, resources)
            .Add<ZoneSystem>(zoneStatistic)
            .Add<DetectPickupZoneCaptureSystem>()
            .Add<SafeZoneIndicatorSystem>()
            .Add<HpRegenSystem>()
            .Add<ArmorBoosterSystem>()
            .Add<ResourceWastePointCaptureSystem>()
            .Add<ResourceWastePointLoadingCaptureSystem>()
            .Add<NavmeshMovementSystem>()
            .Add<HighAiTriggerSystem>()
            .Add<AiBrainFactorySystem>()
            .Add<AiBrainThinkSystem>(false)
            .Add<AiBrainExecuteSystem>()
            .Add<GoPetToOwnerSystem>()
            .Add<IdleSystem>()
            .Add<PatrolSystem>()
            .Add<GoToBaseSystem>()
            .Add<RandomPatrolSystem>()
            .Add<ChangeBackpackSystem>(context, resources)
            .Add<CharacterAgroSystem>()
            .Add<CharacterStepSfxSystem>()
            .Add<StatisticsSystem>()
            .Init();
    }
}
