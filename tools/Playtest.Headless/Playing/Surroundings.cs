using Dungeon;
using Grimhold.Attack;
using Grimhold.Buildings;
using Grimhold.Characters;
using Grimhold.EnemyZone;
using Grimhold.Extraction;
using Grimhold.Hosting;
using Grimhold.Looting;
using Grimhold.Playtest.Fights;
using Grimhold.SafeZone;
using Infrastructure.EcsInfrastructure;
using Infrastructure.Warehouses.Models;
using Quorrel.Modules.Description;

namespace Grimhold.Playtest.Playing;

/// <summary>A standing resource node.</summary>
public readonly record struct Node(IResourceConfig Resource, Vector3 Position, WeaponLayer Tools);

/// <summary>What the robot knows of one visit to one location. It only ever reads.</summary>
public sealed class Surroundings
{
    /// <summary>How far short of a place a path may end and still count as leading there.</summary>
    private const float Reach = 2.5f;

    private readonly EcsWorldsContextContainer _worlds;
    private readonly Skirmish _characters;
    private readonly List<Vector3> _path = [];

    public Surroundings(HeadlessHost host)
    {
        Game = host.Game;
        Location = Game.Location!;
        _worlds = Game.Resolve<EcsWorldsContextContainer>();
        _characters = new Skirmish(host);
        Backpack = Game.Resolve<PlayerBackpackWarehouse>().BackpackWarehouse.WarehouseService.WarehouseGroup;
        Pads = Location.Root.GetAllInChildren<ResourceWastePoint>(includeInactive: true);
        Shelters = Location.Root.GetAllInChildren<SafeZoneCollider>();
        SpawnZones = Location.Root.GetAllInChildren<EnemyZoneView>();
        Gate = Location.Root.GetInChildren<IntoDungeonView>();
        Run = Game.Runtime.Containers.Of(Location).TryResolve<DungeonLevel>();
    }

    public RunningGame Game { get; }

    public Scene Location { get; }

    public WarehousesGroup Backpack { get; }

    public List<ResourceWastePoint> Pads { get; }

    public List<SafeZoneCollider> Shelters { get; }

    public List<EnemyZoneView> SpawnZones { get; }

    public IntoDungeonView? Gate { get; }

    /// <summary>The run through the dungeon, if that is where the hero is.</summary>
    public DungeonLevel? Run { get; }

    public WeaponStorage Weapons => _characters.Weapons;

    public CharacterView? Hero => _characters.LivingHero;

    public Vector3 Here => _characters.Hero.Transform.Position;

    /// <summary>From 0 to 1.</summary>
    public float Health => _characters.Of<HpComponent>(_characters.Hero) is var health ? health.Hp / health.MaxHp : 0;

    public List<CharacterView> Zombies => _characters.Zombies;

    public static IResourceConfig Resource(string name) => Content.Require<ResourceConfig>($"Configs/ResourcesConfigs/{name}");

    public bool IsAlive(CharacterView character) => _characters.IsAlive(character);

    public double Carried(IResourceConfig resource) => Backpack.Warehouse.GetValue(resource);

    public float DistanceTo(Vector3 place) => Vector3.Distance(Here.Flat(), place.Flat());

    /// <summary>Whether a pad counts the hero as on it, as one that rose under him does not until he has stepped off it.</summary>
    public bool IsServedBy(ResourceWastePoint pad) => Hero?.ResourceWastePointTrigger?.OnStayInTriggerHashSet.Contains(pad) == true;

    public bool CanReach(Vector3 place) => float.IsFinite(WayTo(place));

    /// <summary>The length of the way to a place; infinite if there is none.</summary>
    public float WayTo(Vector3 place)
    {
        Game.Runtime.Navigation.FindPath(Here, place, _path);
        var (length, end) = (0f, Here);
        foreach (var corner in _path)
        {
            (length, end) = (length + Vector3.Distance(end, corner), corner);
        }

        return Vector3.Distance(end.Flat(), place.Flat()) is var rest && rest <= Reach ? length + rest : float.PositiveInfinity;
    }

    /// <summary>Whether nothing stands between the hero and a place.</summary>
    public bool IsInPlainView(Vector3 place) => Game.Runtime.Navigation.FindPath(Here, place, _path) && _path.Count <= 1;

    /// <summary>The place with the shortest way to it. Walking there only shortens it, so the choice does not waver.</summary>
    public Vector3? Nearest(IEnumerable<Vector3> places, float within = float.PositiveInfinity)
    {
        Vector3? nearest = null;
        foreach (var place in places.OrderBy(DistanceTo).TakeWhile(place => DistanceTo(place) < within))
        {
            if (WayTo(place) is var way && way < within)
            {
                (nearest, within) = (place, way);
            }
        }

        return nearest;
    }

    public List<Node> Nodes()
    {
        var world = _worlds.MainWorld!;
        List<Node> nodes = [];
        foreach (var entity in world.Filter<ExtractableResourceComponent>().With<AttackedComponent>().Build())
        {
            var node = world.Pool<ExtractableResourceComponent>().Get(entity);
            var target = world.Pool<AttackedComponent>().Get(entity).Attacked;
            if (node.State == ResourceState.Mature)
            {
                nodes.Add(new Node(node.ResourceTemplateProvider.GetResourceConfig(), target.Position, target.AttackedByWeapons));
            }
        }

        return nodes;
    }

    /// <summary>Where units of a resource lie on the ground.</summary>
    public List<Vector3> Drops(IResourceConfig resource)
    {
        var world = _worlds.ResourceWorld!.MainWorld;
        List<Vector3> drops = [];
        foreach (var entity in world.Filter<ResourceComponent>().Build())
        {
            if (world.Pool<ResourceComponent>().Get(entity) is { IsLooted: false } drop && drop.ResourceConfig == resource)
            {
                drops.Add(drop.SceneObjectResourceView.Transform.Position);
            }
        }

        return drops;
    }
}
