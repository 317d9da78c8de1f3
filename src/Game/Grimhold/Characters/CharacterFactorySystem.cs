/*
 * Turns spawn requests into characters, with CharacterRecipe doing the building for the hero and
 * the zone zombies. Init places the first hero and tries the dog; after that, Run advances the
 * timers kept inside the request components and removes each request once it is served. A hero's
 * return takes two waits, one before the body appears and one before its entity is built. The dog
 * is different: its body is already in the scene, its entity is made once, and only its link to
 * the hero is renewed after a death.
 */
using Dungeon;
using Grimhold.AI;
using Grimhold.BuildingSystems;
using Grimhold.EnemyZone;
using Grimhold.Movement;
using Grimhold.Pet;
using ParametersModule;

namespace Grimhold.Characters;

/// <summary>Brings the hero, the dog and the zombies into the world, and the hero back after each death.</summary>
public sealed class CharacterFactorySystem(
    CharacterView heroTemplate,
    SpawnPoint spawnPoint,
    Container container,
    EntityWorld world,
    Transform basePoint,
    CharacterView? dogView = null)
    : IInitSystem, IRunSystem, IDestroySystem
{
    /// <summary>How long a new hero's body stands before it can be steered or struck.</summary>
    private const float HeroRiseSeconds = 2;

    /// <summary>
    /// Field initializers run at construction, so the container must already be able to give the
    /// ParametersDictionary then, well before Init.
    /// </summary>
    private readonly UnlockDogeParameter _dogUnlocked = container.Resolve<ParametersDictionary>().GetParameter<UnlockDogeParameter>();
    private readonly EntityFilter _zoneSpawnEntities = world.Filter<CharacterCreateInZoneCommand>().Build();
    private readonly EntityFilter _respawnEntities = world.Filter<CharacterPlayerSpawnCommand>().Build();
    private readonly ComponentPool<CharacterCreateInZoneCommand> _zoneSpawns = world.Pool<CharacterCreateInZoneCommand>();
    private readonly ComponentPool<CharacterPlayerSpawnCommand> _respawns = world.Pool<CharacterPlayerSpawnCommand>();

    private CharacterRecipe _recipe = null!;
    private HeroUpgrades _upgrades = null!;
    private DungeonEnemyBuilder _dungeonEnemies = null!;
    private bool _isDogSpawned;

    /// <summary>After a death it names the dead entity until the new hero is built.</summary>
    public int PlayerEntity { get; private set; }

    /// <summary>
    /// Stays -1 until the dog is unlocked, and keeps the same entity through all the hero's deaths.
    /// </summary>
    public int DogEntity { get; private set; } = -1;

    public CharacterConfig PlayerConfig => heroTemplate.CharacterConfig!;

    public void Init(SystemGroup group)
    {
        // The recipe and the upgrades must exist before BuildHero, which uses both.
        _recipe = new CharacterRecipe(group, container, basePoint);
        _upgrades = new HeroUpgrades(group, container);
        _dungeonEnemies = new DungeonEnemyBuilder(world, _recipe, PlayerConfig, container.Resolve<UpgradeCharacterParams>());

        // It stays subscribed to the end, because the entities are deleted after the groups are destroyed.
        world.Pool<CharacterFactoriesComponent>().Removed += CharacterFactoriesComponent.Release;

        // The first hero skips the waits of a respawn and gets his entity at once. He also comes
        // before the dog, whose brain needs PlayerEntity.
        BuildHero(PlaceHero());
        _dogUnlocked.Updated += TrySpawnDog;
        // The dog may have been unlocked before this subscription, in which case no update would
        // announce it.
        TrySpawnDog();
    }

    public void Run()
    {
        _dungeonEnemies.BuildRequestedGroups();
        foreach (int entity in _zoneSpawnEntities)
        {
            AdvanceZoneSpawn(entity);
        }

        foreach (int entity in _respawnEntities)
        {
            AdvanceRespawn(entity);
        }
    }

    public void Destroy()
    {
        // Undoes the subscription made in Init, so a later unlock does not reach a destroyed
        // system.
        _dogUnlocked.Updated -= TrySpawnDog;
        _upgrades?.Dispose();
    }

    private void AdvanceZoneSpawn(int entity)
    {
        ref var request = ref _zoneSpawns.Get(entity);
        // Time is added before the test, so a request with a SpawnTime of zero is served on its
        // first Run.
        request.CurrentTime += GameTime.Delta;
        if (request.CurrentTime >= request.SpawnTime)
        {
            int zombie = _recipe.Build(request.View);
            // The recipe knows nothing of zones, so the patrol points and the owning zone are
            // carried over from the request here.
            world.Pool<ListPointsComponent>().Add(zombie).Points = request.ListPoints;
            world.Pool<BelongingToZoneComponent>().Add(zombie).EntityZone = request.EntityZone;
            _zoneSpawns.Remove(entity);
        }
    }

    private void AdvanceRespawn(int entity)
    {
        ref var request = ref _respawns.Get(entity);
        // No view yet means the first wait is still on. The test precedes the addition below, so
        // the body appears on the Run after the time has been reached.
        if (request.CharacterView is null && request.CurrentTime >= request.SpawnTime)
        {
            var body = PlaceHero();
            body.PlaySpawn();
            // Writes through the ref, so the same component now times the second wait, from 0 to
            // HeroRiseSeconds, with the body remembered in it.
            request = new(body, CurrentTime: 0, HeroRiseSeconds);
        }

        request.CurrentTime += GameTime.Delta;
        // In the pass that places the body this already counts one frame, but the entity follows
        // only once 2 seconds have added up.
        if (request.CharacterView is { } view && request.CurrentTime >= request.SpawnTime)
        {
            BuildHero(view);
            if (_isDogSpawned)
            {
                // The dog's brain still holds the dead hero's entity number, so it is linked
                // again, and only after BuildHero has changed PlayerEntity.
                RebindDoge(dogView!);
            }

            _respawns.Remove(entity);
        }
    }

    private CharacterView PlaceHero()
    {
        var place = spawnPoint.SpawnTransform;
        return container.Copy(heroTemplate.Owner, place.Position, place.Rotation).Require<CharacterView>();
    }

    private void BuildHero(CharacterView view)
    {
        PlayerEntity = _recipe.Build(view);
        // Comes after the build because it changes components that the recipe has just added with
        // the configuration's plain values.
        _upgrades.ApplyAll(PlayerEntity);
    }

    private void TrySpawnDog()
    {
        // Updated can fire again after the unlock; without this check each time would make another
        // dog entity.
        if (_isDogSpawned || dogView is null)
        {
            return;
        }

        // One value decides both: while the parameter is false the dog's object is kept inactive
        // and no entity is made.
        _isDogSpawned = dogView.Owner.Active = _dogUnlocked.GetValue();
        if (_isDogSpawned)
        {
            DogEntity = world.NewEntity();
            float speed = dogView.CharacterConfig!.CharacterSpeed;
            // The dog does not go through CharacterRecipe, so it gets locomotion and a brain but
            // none of the recipe's health, attack or carrying parts.
            world.AddLocomotion(DogEntity, dogView.Transform, dogView.NavMeshAgent, dogView.Animator, speed, varySpeed: false);
            RebindDoge(dogView);
        }
    }

    private void RebindDoge(CharacterView dog)
    {
        world.Pool<PetBrainComponent>().Add(DogEntity, new(PlayerEntity, dog.Transform));
        world.Pool<BrainInitCommand>().Add(DogEntity).Config = dog.AIBrain!;
    }
}
