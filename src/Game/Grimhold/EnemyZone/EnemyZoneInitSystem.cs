/*
 * Turns authored spawn zones into entities and keeps breeding zombies into them. Init opens the
 * unlocked locations and the separately listed zones, and queues the dungeon's zombie groups as
 * commands; BinderZone opens further zones through InitEnemyZone. Run then refills each zone on a
 * random timer, unless PauseInSafeZoneSystem has cleared its CanSpawnZombie. The first batch and
 * the refills both go through InitCharacterInZone, which only starts a rise: it places a body and
 * leaves a CharacterCreateInZoneCommand.
 */
using Dungeon;
using Grimhold.SafeZone;
using Infrastructure.GlobalParametersModule;

namespace Grimhold.EnemyZone;

/// <summary>Switches spawn zones on, at the start or with their location, and keeps them populated.</summary>
public sealed class EnemyZoneInitSystem : IInitSystem, IRunSystem, IDestroySystem
{
    /// <summary>How long a zombie takes to climb out of the ground.</summary>
    private const float SpawnSeconds = 4;

    private readonly IReadOnlyList<EnemyInLocation> _locations;
    private readonly IReadOnlyList<EnemyZoneView> _enemyZone4;
    private readonly EntityWorld _world;
    private readonly Container _container;
    private readonly RunZombieGlobalParameter _runZombie;
    private readonly EntityFilter _switchedOn;
    private readonly ComponentPool<EnemyZoneComponent> _zones;
    private readonly List<TriggerPoints> _freePoints = [];
    private readonly ZombieBodies _bodies;
    /// <summary>
    /// The number of locations already opened, and so the index of the next; it only grows, which
    /// keeps a location from being opened twice.
    /// </summary>
    private int _locationsOn;

    public EnemyZoneInitSystem(
        IReadOnlyList<EnemyInLocation> locations,
        IReadOnlyList<EnemyZoneView> enemyZone4,
        EntityWorld world,
        Container container,
        RunZombieGlobalParameter runZombie)
    {
        _locations = locations;
        _enemyZone4 = enemyZone4;
        _world = world;
        _container = container;
        _runZombie = runZombie;
        _switchedOn = world.Filter<EnemyZoneComponent>().Build();
        _zones = world.Pool<EnemyZoneComponent>();
        _bodies = new ZombieBodies(container);
        // Lets BinderZone receive this system and open its zones.
        container.BindValue(this);
    }

    public void Init(SystemGroup group)
    {
        OnUpdateZoneUnlockedZones();
        _runZombie.Updated += OnUpdateZoneUnlockedZones;
        foreach (var view in _enemyZone4)
        {
            InitEnemyZone(view);
        }

        // Where no DungeonLevel is bound, the list is empty and nothing is queued.
        foreach (var zombies in _container.TryResolve<DungeonLevel>()?.Rooms.SelectMany(room => room.ZombieGroups) ?? [])
        {
            var entity = _world.NewEntity();
            _world.Pool<DungeonZombieGroupComponent>().Add(entity).Init(zombies);
            _world.Pool<DungeonZombieGroupInitCommand>().Add(entity);
        }
    }

    public void Run()
    {
        foreach (var entity in _switchedOn)
        {
            ref var zone = ref _zones.Get(entity);
            // A full or paused zone skips its timer as well, so a wait that was under way goes on
            // from where it stopped.
            if (zone.Inited >= zone.MaxNum || !zone.CanSpawnZombie)
            {
                continue;
            }

            // Zero marks a wait not yet drawn. A TargetTime of 5 and a RandomTime of 2 give
            // between 3 and 7 seconds.
            if (zone.CurrentTargetTime == 0)
            {
                zone.CurrentTargetTime = zone.TargetTime + GameRandom.Range(-zone.RandomTime, zone.RandomTime);
            }

            if (zone.CurrentTargetTime > zone.CurrentTime)
            {
                zone.CurrentTime += GameTime.Delta;
                continue;
            }

            // Both are cleared before the attempt, so if too few points are free, the zone waits a
            // whole new delay before it tries again.
            zone.CurrentTime = zone.CurrentTargetTime = 0;
            InitCharacterInZone(ref zone, entity);
        }
    }

    public void Destroy() => _runZombie.Updated -= OnUpdateZoneUnlockedZones;

    /// <summary>Switches a zone on for the rest of the scene. Its first batch rises whatever safe zones cover it.</summary>
    public void InitEnemyZone(EnemyZoneView view)
    {
        var entity = _world.NewEntity();
        view.Init();
        // Held by reference, so that the spawns below raise Inited in the stored component and not
        // in a copy.
        ref var zone = ref _zones.Add(entity, new EnemyZoneComponent(view));
        if (view.EnemyZoneDetectSafeZoneTrigger is { } trigger)
        {
            // Only zones with this trigger are watched by PauseInSafeZoneSystem; the others keep
            // CanSpawnZombie at its initial true.
            _world.Pool<SafeZoneDetectComponent>().Add(entity).Init(trigger.OnStayInTrigger);
        }

        for (var i = 0; i < zone.InitNum; i++)
        {
            InitCharacterInZone(ref zone, entity);
        }
    }

    private void OnUpdateZoneUnlockedZones()
    {
        var last = _runZombie.GetValue();
        // The parameter is the index of the last unlocked location. With four locations, a value
        // of 1 opens 0 and 1; a later 3 opens 2 and 3, and a repeated 3 opens nothing.
        while (_locationsOn <= last && last < _locations.Count)
        {
            foreach (var view in _locations[_locationsOn++].Enemyes)
            {
                InitEnemyZone(view);
            }
        }
    }

    private void InitCharacterInZone(ref EnemyZoneComponent zone, int entity)
    {
        TriggerPoints.CollectEmpty(zone.ListPoints, _freePoints);
        // The test for zero matters when MaxNum is 0: the second test would then pass an empty
        // list on to the random pick.
        if (_freePoints.Count == 0 || _freePoints.Count < zone.MaxNum)
        {
            Log.Error($"Points < Zombie! in {zone.Config.AssetName}");
            return;
        }

        try
        {
            var position = _freePoints[GameRandom.Range(0, _freePoints.Count)].ZonePoint.Position;
            var rotation = Maths.Euler(0, GameRandom.Range(0, 360), 0);
            var view = _bodies.Take(zone.Template.Owner, position, rotation);
            view.PlaySpawn();
            _world.Pool<CharacterCreateInZoneCommand>()
                .AddToNewEntity(new() { View = view, EntityZone = entity, SpawnTime = SpawnSeconds, ListPoints = zone.ListPoints });
            // Counted as soon as it starts to rise, so Run can't overfill the zone meanwhile; an
            // exception above leaves the count as it was.
            zone.Inited++;
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.Message} in {zone.Config.AssetName}");
            throw;
        }
    }
}
