/*
 * Builds the entity worlds of a location, steps them and takes them down again. Init creates the
 * contexts in order of dependency, since later factories and groups are handed the worlds of
 * earlier ones, then publishes the worlds and sets _isInited, which both step methods check.
 * OnFrame runs the groups in a sequence of its own, different from the order of creation. The
 * character context and the groups held directly in fields work on _mainWorld, while resources,
 * sounds, attacks, fences and workers each have their own world.
 */
using Grimhold.Attack;
using Grimhold.Attack.Systems;
using Grimhold.Buildings;
using Grimhold.Characters;
using Grimhold.EnemyZone;
using Grimhold.Extraction;
using Grimhold.FTUE;
using Grimhold.Input;
using Grimhold.Looting;
using Grimhold.SafeZone;
using Infrastructure.GlobalParametersModule;
using Infrastructure.GlobalParametersModule.Settings;
using ParametersModule;

namespace Infrastructure.EcsInfrastructure.Schedule;

/// <summary>
/// Owns a location's entity worlds and runs their systems. The order is part of the game: what one system writes
/// is seen by those after it in the same frame, and by those before it in the next.
/// </summary>
public sealed class StartupEcsWorld : SceneComponent
{
    [Authored] private ResourceTemplatesProvider _resourceTemplatesProvider = null!;
    [Authored] private List<EnemyInLocation> _enemyInLocations = [];
    [Authored] private List<EnemyZoneView> _enemyZone4 = [];
    [Authored] private bool _initEnemies = true;
    [Authored] private CharacterView _mainCharacterTemplate = null!;
    [Authored] private CharacterView? _dogeCharacterTemplate;
    [Authored] private Transform _basePoint = null!;
    [Authored] private AimInjector _aimInjector = new();
    [Authored] private List<ExtractionAreaView> _extractionAreaViews = [];
    [Authored] private SpawnPoint _spawnPoint = null!;

    /// <summary>
    /// Exists from construction, before Init, which is why OnDiscarded can destroy it without a
    /// null check.
    /// </summary>
    private readonly EntityWorld _mainWorld = new(new WorldSizes(256, 256, 64, 64, 64, 64, 4));

    private Container _container = null!;
    private MainInjector _injector = null!;
    private EcsWorldContext _resourceWorldContext = null!;
    private EcsWorldContext _sfxWorldContext = null!;
    private EcsWorldContext _attackEntityWorldContext = null!;
    private EcsWorldContext _fencesEntityWorldContext = null!;
    private EcsWorldContext _characterWorldContext = null!;
    private EcsWorldContext _workerUnitWorldContext = null!;
    private SystemGroup _attackedEntitySystems = null!;
    private SystemGroup _inputSystems = null!;
    private SystemGroup _enemyZoneSystems = null!;
    private SystemGroup _weaponSystems = null!;
    private SystemGroup _extractionAreaSystem = null!;
    private SystemGroup _enemyDestroyerSystem = null!;
    /// <summary>
    /// Set as the last step of Init, so a start-up that throws leaves the frame and fixed steps
    /// idle.
    /// </summary>
    private bool _isInited;

    public void Init(Container container, FtueContext ftueContext)
    {
        _container = container;
        _injector = new MainInjector(_mainCharacterTemplate, _dogeCharacterTemplate, _resourceTemplatesProvider, container);
        var parameters = container.Resolve<ParametersDictionary>();

        // Comes first because the tutorial objects, the character and worker contexts and the
        // damage and extraction groups are all given this context.
        _resourceWorldContext = new ResourceWorldContextFactory(container).Create(new EntityWorld(new WorldSizes(32, 32, 8, 8, 8, 8, 4)));
        ftueContext.FtueRequirement.FtueSceneObjects.InitResourceWorldContext(_resourceWorldContext);
        ftueContext.FtueRequirement.FtueSceneObjects.InitResourceTemplatesProvider(_resourceTemplatesProvider);
        _sfxWorldContext = new SfxWorldContextFactory(parameters.GetParameter<SoundGlobalParameter>(), container).Create(new EntityWorld());
        // The sound context is passed where a world is expected; the implicit conversion hands
        // over its MainWorld.
        _attackEntityWorldContext = new AttackEntityContextFactory(_mainWorld, _sfxWorldContext, container).Create(new EntityWorld());
        _fencesEntityWorldContext = new FencesEntityWorldContext(container, _mainWorld)
            .Create(new EntityWorld(new WorldSizes(16, 16, 2, 2, 2, 2, 2)));
        // DamageGroup reads _container, _injector and the sound and resource contexts from fields,
        // so these must be assigned by now.
        _attackedEntitySystems = DamageGroup().Init();
        _inputSystems = new SystemGroup(_mainWorld, _injector).MadeBy(container).Add<InputSystem>().Init();
        // Wraps the existing main world rather than a new one. Only the command world that the
        // factory adds belongs to this context alone.
        _characterWorldContext = new CharacterEntityWorldContext(
            _sfxWorldContext, _resourceWorldContext, _injector, _spawnPoint, _basePoint,
            container.Resolve<PlayerZoneDetectComponentStatistic>())
            .Create(_mainWorld);
        _enemyZoneSystems = EnemyZoneGroup(parameters).Init();
        _weaponSystems = new SystemGroup(_mainWorld, _injector).MadeBy(container)
            .AddWorld(WorldNames.AttackEntity, _attackEntityWorldContext)
            .AddWorld(WorldNames.Sfx, _sfxWorldContext)
            .AddWeaponSystems()
            .Init();
        _extractionAreaSystem = ExtractionGroup().Init();
        _enemyDestroyerSystem = new SystemGroup(_mainWorld).MadeBy(container).Add<EnemyDestroyerSystem>().Init();
        _workerUnitWorldContext = new UnitEntityContextFactory(
            _sfxWorldContext, _resourceWorldContext, _attackEntityWorldContext, _injector, _mainWorld)
            .Create(new EntityWorld());

        // Published once the groups are initialised, because handlers run inside these calls. A
        // handler of OnAddMainWorld runs before the worker and resource worlds of this location
        // are stored, so it cannot rely on them.
        var worlds = container.Resolve<EcsWorldsContextContainer>();
        worlds.AddMainWorld(_mainWorld);
        worlds.AddWorkerUnitWorld(_workerUnitWorldContext);
        worlds.AddResourceWorld(_resourceWorldContext);
        // This system is in none of the groups built here, so it is handed the main world
        // directly.
        container.Resolve<TurretFactorySystem>().Init(_mainWorld);
        _isInited = true;
    }

    protected override void OnFrame()
    {
        if (!_isInited)
        {
            return;
        }

        // Runs ahead of the systems that are given the resource context, so what they leave in its
        // worlds during this frame is handled in the next.
        _resourceWorldContext.Tick();
        _inputSystems.Run();
        _enemyZoneSystems.Run();
        _characterWorldContext.Tick();
        _weaponSystems.Run();
        // After the main world's weapons and before the damage group: a shot placed in the attack
        // world this frame is processed here, and what its hits write to the main world reaches
        // the damage systems in the same frame.
        _attackEntityWorldContext.Tick();
        _extractionAreaSystem.Run();
        _attackedEntitySystems.Run();
        _enemyDestroyerSystem.Run();
        _fencesEntityWorldContext.Tick();
        // The workers' weapons also write to the attack world, but after its tick, so their shots
        // wait for the next frame.
        _workerUnitWorldContext.Tick();
        // Last, so that sounds requested by any group above are handled in the frame that asked
        // for them.
        _sfxWorldContext.Tick();
    }

    protected override void OnFixedStep()
    {
        if (_isInited)
        {
            // These two contexts are the ones that register fixed groups; a fixed group added to
            // another context needs its own call here.
            _characterWorldContext.FixedTick();
            _attackEntityWorldContext.FixedTick();
        }
    }

    protected override void OnDiscarded()
    {
        // Some are missing if the start-up failed half way.
        _isInited = false;
        _inputSystems?.Destroy();
        _workerUnitWorldContext?.Destroy();
        _characterWorldContext?.Destroy();
        _resourceWorldContext?.Destroy();
        _sfxWorldContext?.Destroy();
        _attackEntityWorldContext?.Destroy();
        _fencesEntityWorldContext?.Destroy();
        _weaponSystems?.Destroy();
        _attackedEntitySystems?.Destroy();
        _enemyZoneSystems?.Destroy();
        _enemyDestroyerSystem?.Destroy();
        _extractionAreaSystem?.Destroy();
        // Destroyed after the groups that run over it. The character context does not do this,
        // since its Destroy ends groups and leaves worlds alone.
        _mainWorld.Destroy();
    }

    /// <summary>
    /// The shared object here is the aim injector, so BackpackDropSystem gets the main injector as
    /// an argument. The collectors follow the systems that create and handle damage, knockback and
    /// death; moved further up, they would run before those systems had seen the commands.
    /// </summary>
    private SystemList DamageGroup() =>
        new SystemGroup(_mainWorld, _aimInjector).MadeBy(_container)
            .AddWorld(WorldNames.Sfx, _sfxWorldContext)
            .Add<AutoDestroySystemOld>()
            .Add<AimAttackedFactorySystem>()
            .Add<DamageReceiveCommandFactory>()
            .Add<DamageReceiveToHealthSystem>()
            .Add<KnockbackReceiveSystem>()
            .Add<DeathCommandFactorySystem>()
            .Add<HeroDeathEventSystem>()
            .Add<BackpackDropSystem>(_injector, _resourceWorldContext)
            .Add<DeleteFromZoneAfterDeadSystem>()
            .Add<DeathTrackingSystem>()
            .Add<DropResourceAfterDeathSystem>(_resourceWorldContext)
            .Add<CommandGarbageCollector<DeathCommand>>()
            .Add<CommandGarbageCollector<DamageReceiveCommand>>()
            .Add<CommandGarbageCollector<KnockbackReceiveCommand>>()
            .Add<DisposeSystem>();

    private SystemList EnemyZoneGroup(ParametersDictionary parameters)
    {
        var group = new SystemGroup(_mainWorld).MadeBy(_container);
        // With enemies switched off the group stays empty but is still initialised, run and
        // destroyed, so callers need no special case.
        if (_initEnemies)
        {
            // The returned list can be ignored: SystemList is a struct, but its copies add to the
            // same SystemGroup.
            group.Add<PauseInSafeZoneSystem>()
                .Add<EnemyZoneInitSystem>(
                    _enemyInLocations, _enemyZone4, _mainWorld, parameters.GetParameter<RunZombieGlobalParameter>());
        }

        return group;
    }

    /// <summary>
    /// Shares the authored extraction areas instead of the main injector. Drops go to the resource
    /// world through the context given to SpawnResourceSystem.
    /// </summary>
    private SystemList ExtractionGroup() =>
        new SystemGroup(_mainWorld, new ExtractionSharedData(_extractionAreaViews)).MadeBy(_container)
            .Add<ExtractionAreaFactorySystem>()
            .Add<ExtractableGrowthSystem>()
            .Add<ExtractableCooldownSystem>()
            .Add<ExtractionSystem>()
            .Add<SpawnResourceSystem>(_resourceWorldContext)
            .Add<LandingSystem>()
            .Add<ExtractableSafeZoneSystem>();
}
