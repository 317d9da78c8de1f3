using Dungeon;
using Grimhold.Buildings;
using Grimhold.BuildingSystems;
using Grimhold.Characters;
using Grimhold.Extraction;
using Grimhold.FTUE;
using Grimhold.Hosting;
using Grimhold.UpgradableObjects;
using Infrastructure.QuestSystem;
using Infrastructure.QuestSystem.ReferenceNavigation;
using Quorrel.Engine.Navigation;
using Quorrel.Engine.Physics;
using Quorrel.Modules.Description;

namespace Grimhold.Playtest.Checks;

/// <summary>
/// Holds the pads to the ways a player walks. Paying for everything one step at a time, as a player reaches it, at every step: each
/// pad that shows can be reached; the ground where the hero counts as on one never touches another's; the camp's middle way, from its
/// fire to each gate and from gate to gate, crosses none, nor do the first steps in through a gate, anywhere between its posts, cross
/// one that takes from the bag; from each gate, some way in to each table crosses none; and beyond the palisade none lies on the road across the bridges, on the
/// way from the camp to another pad or to a field that a quest leads to, or on the straight walk to a pad from a gate or a bridge's
/// end. Then, following the quests in turn from the camp, no walk to a place that a quest's arrow leads to (the nodes of what it asks
/// for, then its pad or its spot), from where the last one left him or straight from a gate or a bridge's end, crosses a pad beyond
/// the palisade that would take from what he carries. The hero is set down in the camp at the start, back from each dungeon run and
/// after a death: a step or two from every pad, and his first walk from there back from the dungeon crosses no pad, in the camp or
/// beyond, that would take from what he carries.
/// </summary>
/// <remarks>
/// Inside the palisade the pads stand in rows along its sides, and a line from a gate or a pad to the far end of a row crosses the
/// near pads at a slant wherever the row stands. There the hero walks the open middle, or along the palisade's inside, and turns
/// onto his pad from it, so the middle and those turns are what is held.
/// </remarks>
public sealed class PadRule : IContentRule
{
    /// <summary>Ground between two pads where the hero counts as on neither.</summary>
    private const float LeastGap = 0.5f;

    /// <summary>How far to either side of the middle way a player walks who holds a key from one gate to the other.</summary>
    private const float Astray = 1;

    /// <summary>How far inside the palisade a player walks along it, one step in from a gate.</summary>
    private const float Inside = 1;

    /// <summary>How far the hero is set down from every pad, at the start, back from the dungeon and after a death: a step or two.</summary>
    private const float Aside = 2;

    /// <summary>How near the dungeon's gate a quest's spot stands that sends the hero into it.</summary>
    private const float DungeonGate = 3;

    /// <summary>How far from a gate's middle the hero's feet pass between its posts, which leave six units.</summary>
    private const float Mouth = 2.3f;

    /// <summary>How far a player walks straight in through a gate before he turns.</summary>
    private const float StepsIn = 6;

    public IEnumerable<string> Check(RunningGame game)
    {
        // The stages are built on games of their own: the other rules get this one, and it must stay fresh.
        var problems = new List<string>();
        try
        {
            using var host = new HeadlessHost(new RuntimeOptions { Content = game.Runtime.Assets.Library });
            host.RunUntilPlayable();
            var stations = Stations(host.Game);
            var fields = Fields(host.Game);
            var shown = new List<Stage>();
            void Look(string name)
            {
                host.Run(0.5);
                var stage = new Stage(host.Game, name, stations, fields);
                if (shown.Count == 0 || !stage.Pads.Select(pad => pad.Point).SequenceEqual(shown[^1].Pads.Select(pad => pad.Point)))
                {
                    shown.Add(stage);
                    problems.AddRange(stage.Problems());
                }
            }

            Look("before anything is built");
            foreach (var step in Steps(host.Game))
            {
                Look($"once {step}");
            }

            problems.AddRange(shown.SelectMany(stage => stage.Pads).Select(pad => pad.Point).Distinct()
                .Where(pad => shown.All(stage => !stage.Shows(pad) || stage.Unreached.Contains(pad)))
                .Select(pad => $"{pad.Owner.Path} cannot be reached"));
            problems.AddRange(Touching(shown));

            using var story = new HeadlessHost(new RuntimeOptions { Content = game.Runtime.Assets.Library });
            story.RunUntilPlayable();
            problems.AddRange(Trips(story, stations));
        }
        finally
        {
            game.Runtime.MakeCurrent();
        }

        return problems.Distinct();
    }

    /// <summary>
    /// The pads whose ground a walk passes over before it reaches the pad it is going to, if any. A pad that the walk starts on or
    /// beside is one that the hero steps off, not one that he crosses; those of the station that he is leaving or going to stand
    /// side by side with its pad, and he goes from one to the other.
    /// </summary>
    /// <param name="corners">Where the walk turns, up to its end.</param>
    /// <param name="leaving">The pad that the walk starts from, if any.</param>
    public static IEnumerable<PadGround> Crossed(
        IEnumerable<PadGround> pads, Vector3 from, IEnumerable<Vector3> corners, PadGround? to, PadGround? leaving = null)
    {
        const float Sample = 0.1f;
        const float Beside = 1;
        List<Vector3> walk = [];
        foreach (var corner in corners)
        {
            var steps = (int)float.Ceiling(Vector3.Distance(from, corner) / Sample);
            walk.AddRange(Enumerable.Range(0, steps).Select(step => Vector3.Lerp(from, corner, step / (float)steps)));
            from = corner;
        }

        walk.Add(from);
        var until = to is null ? walk.Count : walk.FindIndex(point => to.Distance(point) <= 0) is var reached and >= 0 ? reached : walk.Count;
        return pads.Where(pad => pad != to && pad.Station != to?.Station && pad.Station != leaving?.Station
            && walk.Take(until).SkipWhile(point => pad.Distance(point) < Beside).Any(point => pad.Distance(point) <= 0));
    }

    /// <summary>
    /// The two ways in from a gate to a pad that a player takes who turns once: straight in until level with the pad and then across
    /// to it, or one step in, along the palisade's inside until level with it, and then in to it.
    /// </summary>
    /// <param name="inward">Into the camp, across the gate.</param>
    public static IEnumerable<List<Vector3>> WaysIn(Vector3 gate, Vector3 inward, Vector3 pad)
    {
        var along = new Vector3(inward.Z, 0, -inward.X);
        yield return [gate + (inward * Vector3.Dot(pad - gate, inward)), pad];
        yield return [gate + (inward * Inside), gate + (inward * Inside) + (along * Vector3.Dot(pad - gate, along)), pad];
    }

    /// <summary>
    /// The two ways from where the hero is set down to a pad in the camp that a player takes who makes for it: straight at it, or
    /// across until level with it and then in to it, as from a gate.
    /// </summary>
    public static IEnumerable<List<Vector3>> WaysFrom(Vector3 from, Vector3 pad)
    {
        yield return [pad];
        yield return [new Vector3(pad.X, from.Y, from.Z), pad];
    }

    /// <summary>The pads whose ground lies within a step or two of where the hero is set down.</summary>
    public static IEnumerable<PadGround> Beside(IEnumerable<PadGround> pads, Vector3 setDown) => pads.Where(pad => pad.Distance(setDown) < Aside);

    /// <summary>
    /// The station of each building, whose pads stand side by side and are crossed on the way from one to the other: a storage's two
    /// pads are one, and a hut holds the pad of the barn's stock that its worker fills beside the barn's own, so the two are one yard.
    /// </summary>
    private static Dictionary<string, string> Stations(RunningGame game)
    {
        var station = new Dictionary<string, string>();
        string Find(string building) => station.TryGetValue(building, out var up) && up != building ? station[building] = Find(up) : building;
        foreach (var names in game.Runtime.Scenes.FindAll<ResourceWastePoint>(includeInactive: true).Select(Pad.BuildingsOf))
        {
            foreach (var name in names)
            {
                station[Find(name)] = Find(names[0]);
            }
        }

        return station.Keys.ToDictionary(name => name, Find);
    }

    /// <summary>
    /// Pays for everything one step at a time, each round every room and object whose pad shows and can be reached, as far as they
    /// go: so a region opens with its bridge while its own buildings are still to be built. A step that costs nothing is reached by
    /// something else, and a room's mark of being built rises with its room.
    /// </summary>
    /// <returns>What each step raised.</returns>
    private static IEnumerable<string> Steps(RunningGame game)
    {
        var ground = game.Runtime.Navigation;
        var camp = game.Runtime.Scenes.FindAll<SpawnPoint>()[0].Transform.Position;
        bool Payable(ResourceWastePoint? pad) =>
            pad is { Owner.ActiveInHierarchy: true } && ground.FindPath(camp, pad.Transform.Position, []);
        ResourceWastePoint? PadOf(string building) => game.Runtime.Scenes.FindAll<ResourceWastePoint>()
            .FirstOrDefault(pad => pad.Owner.Path.Split('/').Contains(building) && Payable(pad));

        var rooms = Rooms(game);
        var contexts = game.Resolve<UpgradableObjectsContext>();
        var objects = Content.LoadAll<UpgradableObjectConfig>("Configs/Buildings").Select(contexts.GetContext).ToList();
        for (var raised = true; raised;)
        {
            raised = false;
            foreach (var each in objects.Where(each => each.Config.Room is null && !each.UpgradableObject.IsLastLevel
                && each.Config.Upgrades[each.UpgradableObject.Level].Costs.Count > 0 && Payable(each.UpgradeWastePoint)))
            {
                each.UpgradableObject.Upgrade();
                raised = true;
                yield return $"{each.Config.AssetName} is at level {each.UpgradableObject.Level}";
            }

            foreach (var room in rooms.Where(room => PadOf(room.Config.AssetName) is not null))
            {
                if (room.Model.State == RoomModel.RoomState.Lock)
                {
                    room.Model.Unlock();
                }
                else if (room.Model.State == RoomModel.RoomState.Unlock && room.UpgradableSystem?.IsLastLevel() == false)
                {
                    room.Model.Upgrade();
                }
                else
                {
                    continue;
                }

                raised = true;
                yield return $"{room.Config.AssetName} is at level {room.Model.Level}";
            }
        }
    }

    private static List<RoomContext> Rooms(RunningGame game) =>
        [.. game.Resolve<List<RoomConfig>>().Select(config => game.Resolve<RoomsContext>().GetRoom(config))];

    /// <summary>
    /// Pads of different stations may show together whatever stage each has reached; two of one station only where they show at one
    /// stage, as a room's expansion takes its unlocking's place.
    /// </summary>
    private static IEnumerable<string> Touching(List<Stage> shown)
    {
        var every = shown.SelectMany(stage => stage.Pads).DistinctBy(pad => pad.Point).ToList();
        return every.SelectMany((pad, i) => every.Skip(i + 1)
            .Where(other => pad.Ground.Apart(other.Ground) < LeastGap - 0.01f
                && (pad.Station != other.Station || shown.Any(stage => stage.Shows(pad.Point) && stage.Shows(other.Point))))
            .Select(other => $"{pad} and {other} touch: the hero could not tell which one he is on"));
    }

    /// <summary>
    /// Plays the quests through as far as the buildings go, from the camp: each sends the hero to the node of each resource it asks
    /// for that is nearest to where he is, as its arrow does, and then to its pad or its spot; once there, its building rises.
    /// </summary>
    private static IEnumerable<string> Trips(HeadlessHost host, Dictionary<string, string> stations)
    {
        var game = host.Game;
        var spots = game.Resolve<EntranceTriggerDictionary>();
        var contexts = game.Resolve<UpgradableObjectsContext>();
        var rooms = Rooms(game);
        var location = game.Runtime.Containers.Of(game.Location!);
        var quests = Quests(game);
        var setDown = (Name: "where the hero is set down back from the dungeon", Point: game.Runtime.Scenes.FindAll<SpawnPoint>()[0].Transform.Position);
        var here = (Name: "the camp", setDown.Point);
        var dungeon = game.Runtime.Scenes.FindAll<IntoDungeonView>().Select(gate => gate.Transform.Position).ToList();

        // What he carries: what he has gathered and not yet paid, and the coins that every quest pays.
        var carried = new HashSet<IResourceConfig>();
        foreach (var quest in quests)
        {
            var key = quest.GetKey();
            // Where its arrow leads in turn, and what he gathers there.
            List<(string Name, Vector3? Point, ResourceWastePoint? Pad, ResourceConfig? Gathered)> places = [];
            if (quest is IResourceNavigationOwner { ResourceNavigation: var navigation })
            {
                var areas = navigation.GetListResource(location)();
                foreach (var resource in QuestRule.Gathered(quest))
                {
                    places.Add(navigation.Spots.TryGetValue(resource.GetKey(), out var spot)
                        ? ($"the spot {spot.TriggerKey}", spot.FindIn(spots)?.Transform.Position, null, resource)
                        : ($"the nearest {resource.GetKey()}", Nearest(game, areas, resource, () => places.LastOrDefault().Point ?? here.Point), null, resource));
                }
            }

            if (quest is QuestConfigUpgradeObject { UpgradableObject: var building })
            {
                var pad = contexts.GetContext(building).UpgradeWastePoint;
                places.Add((pad?.Owner.Path ?? building.AssetName, pad is { Owner.ActiveInHierarchy: true } ? pad.Transform.Position : null, pad, null));
            }
            else if (quest is ITriggerKeyOwner { Trigger: var trigger })
            {
                places.Add(($"the spot {trigger.TriggerKey}", trigger.FindIn(spots)?.Transform.Position, null, null));
            }

            foreach (var (name, point, pad, gathered) in places)
            {
                if (point is not { } to)
                {
                    continue;
                }

                var stage = new Stage(game, $"in {key}", stations, []);

                // Set down in the camp, he walks among its pads, and those count as well as the pads beyond it.
                var fromDungeon = here == setDown;
                bool Wants(Pad pad) => (fromDungeon || !stage.InCamp(pad.Point.Transform.Position)) && stage.Takes(pad)
                    && pad.Point.WarehouseService is { } warehouse && warehouse.WarehouseGroup.GetAllResourceConfigsInSlots()
                        .Any(resource => carried.Contains(resource) && warehouse.CanAddResources(resource, 1));
                foreach (var problem in fromDungeon ? stage.FirstWalk(here, (name, to), pad, Wants) : stage.Trip(here, (name, to), pad, Wants))
                {
                    yield return problem;
                }

                here = dungeon.Any(gate => Vector3.Distance(gate, to) < DungeonGate) ? setDown : (name, to);
                if (gathered is not null)
                {
                    carried.Add(gathered);
                }
            }

            if (quest is QuestConfigDeadTrigger)
            {
                carried.Add(Content.Load<ResourceConfig>("Configs/ResourcesConfigs/Skull")!);
            }

            if (quest is QuestConfigUpgradeObject upgrade)
            {
                carried.ExceptWith(QuestRule.Gathered(quest));
                Raise(contexts.GetContext(upgrade.UpgradableObject), upgrade.TargetLevel, rooms);

                // A pad takes its next price only once the change of price is over.
                host.Run(4.5);
            }

            carried.UnionWith(quest.QuestRewardConfig.Rewards.Select(reward => reward.ResourceConfig));
        }
    }

    /// <summary>Every quest in turn, a sequence by its steps.</summary>
    private static IEnumerable<QuestConfig> Quests(RunningGame game) =>
        game.Runtime.Scenes.FindAll<FTUEScenarioInstaller>().Single().GetFtueItems().Quests.InOrder.Concat(game.Resolve<List<QuestConfig>>())
            .SelectMany(quest => quest is QuestConfigSequence sequence ? sequence.Quests : [quest]);

    /// <summary>The fields that some quest's arrow leads to.</summary>
    private static HashSet<ExtractionAreaView> Fields(RunningGame game) =>
        [.. Quests(game).OfType<IResourceNavigationOwner>()
            .SelectMany(quest => quest.ResourceNavigation.GetListResource(game.Runtime.Containers.Of(game.Location!))())];

    private static Vector3? Nearest(RunningGame game, IReadOnlyList<ExtractionAreaView> areas, ResourceConfig resource, Func<Vector3> from)
    {
        var at = from();
        return areas.Where(area => area.ExtractionAreaConfig.ExtractionResourceConfig.GameResourceTemplate.GetResourceConfig() == resource)
            .SelectMany(area => area.Owner.GetAllInChildren<ExtractableResourcePlaceView>(includeInactive: true))
            .Select(node => Footing(game.Runtime.Navigation, node.Transform.Position))
            .Where(node => node is { } foot && game.Runtime.Navigation.FindPath(at, foot, []))
            .OrderBy(node => Vector3.Distance(node!.Value, at)).FirstOrDefault();
    }

    /// <summary>Where the hero stands to strike a node, which stands in his way.</summary>
    private static Vector3? Footing(NavigationWorld ground, Vector3 node) => ground.TryFindNearest(node, 3, out var foot) ? foot : null;

    /// <summary>What paying for the quest's level does: a room's mark of being built rises with the room.</summary>
    private static void Raise(UpgradableObjectContext context, int level, List<RoomContext> rooms)
    {
        if (rooms.Find(room => room.Config == context.Config.Room) is { } room)
        {
            if (room.Model.State == RoomModel.RoomState.Lock)
            {
                room.Model.Unlock();
            }

            return;
        }

        while (context.UpgradableObject.Level < level && !context.UpgradableObject.IsLastLevel)
        {
            context.UpgradableObject.Upgrade();
        }
    }

    /// <summary>What shows at one stage, and the ways through it.</summary>
    internal sealed class Stage
    {
        private readonly NavigationWorld _ground;
        private readonly Vector3 _camp;
        private readonly string _name;
        private readonly (Vector2 Least, Vector2 Most) _palisade;
        private readonly List<(string Name, Vector3 Point, Vector3 Across)> _gates;
        private readonly List<(string Name, Vector3 Point)> _doors;
        private readonly List<(string Name, Vector3 Point)> _fields;

        /// <param name="fields">The fields whose ways from the camp are held.</param>
        public Stage(RunningGame game, string name, Dictionary<string, string> stations, HashSet<ExtractionAreaView> fields)
        {
            var scenes = game.Runtime.Scenes;
            _ground = game.Runtime.Navigation;
            _camp = scenes.FindAll<SpawnPoint>()[0].Transform.Position;
            _name = name;
            var feet = scenes.FindAll<ResourceWastePointTrigger>().Where(trigger => trigger.Owner.GetInParents<CharacterView>() is { JoystickControl: true })
                .Max(trigger => trigger.Owner.Require<SphereVolume>().Radius);
            Pads = [.. scenes.FindAll<ResourceWastePoint>().Select(point => new Pad(point, feet, stations[Pad.BuildingsOf(point)[0]]))];
            var paying = scenes.FindAll<ResourceWastePointTrigger>()
                .Single(trigger => trigger.Owner.Name == "Paying" && trigger.Owner.GetInParents<CharacterView>() is { JoystickControl: true });
            var senses = Content.Load<LayerMatrix>(LayerMatrix.DefaultPath)!.Senses[paying.Owner.Require<SphereVolume>().Layer];
            Takes = pad => senses.Contains(pad.Point.Owner.Require<BoxVolume>().Layer);

            // The palisade stands only once the storehouse does, but the camp is where it will stand.
            var ring = scenes.FindAll<NavigationObstacle>(includeInactive: true).Where(shape => shape.Owner.Name == "Palisade")
                .SelectMany(shape => shape.Points.Select(point => shape.Transform.ToWorld(point.OnGround()).XZ())).ToList();
            _palisade = (ring.Aggregate(Vector2.Min), ring.Aggregate(Vector2.Max));

            // Where a walk begins: every gate, and both ends of every bridge that stands.
            _gates = [.. scenes.FindAll<FenceView>().Select(gate =>
                (gate.Owner.Name, gate.Transform.Position, Across: gate.Transform.ToWorld(Vector3.UnitX) - gate.Transform.Position))];
            _doors = [.. _gates.Select(gate => (gate.Name, gate.Point))
                .Concat(scenes.FindAll<WalkableArea>().Where(area => area.Owner.Name == "Built").SelectMany(bridge =>
                {
                    var ends = new[] { -1, 1 }.Select(end => bridge.Transform.ToWorld(new Vector3(end * bridge.Size.X / 2, 0, 0)))
                        .OrderBy(end => Vector3.Distance(end, _camp)).ToList();
                    return new[] { ($"the near end of {bridge.Owner.Parent!.Name}", ends[0]), ($"the far end of {bridge.Owner.Parent!.Name}", ends[1]) };
                }))];

            // Each field's node that is nearest to the camp.
            _fields = [.. fields.Select(field => (field.Owner.Name,
                Point: field.Owner.GetAllInChildren<ExtractableResourcePlaceView>(includeInactive: true)
                    .Select(node => Footing(_ground, node.Transform.Position)).OfType<Vector3>().MinBy(node => Vector3.Distance(node, _camp))))
                .Where(field => field.Point != default)];
        }

        public List<Pad> Pads { get; }

        /// <summary>Whether a pad is one that the hero's paying trigger senses, which takes from his bag.</summary>
        public Func<Pad, bool> Takes { get; }

        /// <summary>The pads that show at this stage but cannot be reached yet, as those beyond a river before its bridge.</summary>
        public List<ResourceWastePoint> Unreached { get; } = [];

        public bool Shows(ResourceWastePoint point) => Pads.Any(pad => pad.Point == point);

        public IEnumerable<string> Problems()
        {
            foreach (var pad in Pads)
            {
                var at = pad.Point.Transform.Position;
                var way = new List<Vector3>();
                if (!_ground.IsWalkable(at) || !_ground.FindPath(_camp, at, way))
                {
                    Unreached.Add(pad.Point);
                    continue;
                }

                if (InCamp(at))
                {
                    continue;
                }

                foreach (var crossed in Crossed(_camp, way, pad))
                {
                    yield return $"{crossed} lies on the way from the camp to {pad} {_name}";
                }

                foreach (var (name, door) in _doors.Where(door => _ground.IsLineClear(door.Point, at)))
                {
                    foreach (var crossed in Crossed(door, [at], pad))
                    {
                        yield return $"{crossed} lies on the straight walk from {name} to {pad} {_name}";
                    }
                }
            }

            // The middle of the camp: from the camp's fire to each gate, and from gate to gate straight across.
            foreach (var (from, to) in _gates.Select(gate => ((Name: "the camp", Point: _camp), (gate.Name, gate.Point)))
                .Concat(_gates.SelectMany(gate => _gates.Where(other => gate.Name.CompareTo(other.Name) < 0 && Faces(gate, other))
                    .Select(other => ((gate.Name, gate.Point), (other.Name, other.Point))))))
            {
                var along = (to.Point - from.Point).Normalized();
                var side = new Vector3(along.Z, 0, -along.X);
                foreach (var crossed in new[] { -Astray, 0, Astray }.Where(off => _ground.IsLineClear(from.Point + (side * off), to.Point + (side * off)))
                    .SelectMany(off => Crossed(from.Point + (side * off), [to.Point + (side * off)], null)).Distinct())
                {
                    yield return $"{crossed} lies on the middle way from {from.Name} to {to.Name} {_name}";
                }
            }

            // Where the hero is set down, at the start, back from the dungeon and after a death: a step or two from every pad.
            foreach (var ground in Beside(Pads.Select(pad => pad.Ground), _camp))
            {
                yield return $"{Pads.Single(pad => pad.Ground == ground)} lies beside where the hero is set down {_name}";
            }

            // In through each gate, then from it to each table: in and across, or along the palisade and in, round what stands on the way.
            foreach (var (gate, point, across) in _gates)
            {
                var inward = new Vector3(-across.Z, 0, across.X).Normalized();
                inward *= float.Sign(Vector3.Dot(_camp - point, inward));
                foreach (var crossed in new[] { -Mouth, 0, Mouth }.Select(off => point + (across.Normalized() * off))
                    .SelectMany(from => Crossed(from, [from + (inward * StepsIn)], null)).Where(Takes).Distinct())
                {
                    yield return $"{crossed} lies in the way in through {gate} {_name}";
                }

                foreach (var table in Pads.Where(pad => pad.Point.Owner.GetInParents<TableUpgradableView>() is not null))
                {
                    var ways = WaysIn(point, inward, table.Point.Transform.Position).Select(way => Round(point, way)).OfType<List<Vector3>>().ToList();
                    if (ways.All(way => Crossed(point, way, table).Any()))
                    {
                        var crossed = ways.SelectMany(way => Crossed(point, way, table)).Distinct();
                        yield return $"every way in from {gate} to {table} {_name} crosses {string.Join(" or ", crossed)}";
                    }
                }
            }

            // The road, across every bridge that stands to its far end, and the ways to the fields.
            foreach (var (name, end) in _doors.Where(door => door.Name.StartsWith("the far end")).Concat(_fields))
            {
                var way = new List<Vector3>();
                if (_ground.FindPath(_camp, end, way))
                {
                    foreach (var crossed in Crossed(_camp, way, null))
                    {
                        yield return $"{crossed} lies on the way from the camp to {name} {_name}";
                    }
                }
            }
        }

        /// <summary>The walk from where the hero is to where a quest sends him, and the straight walks there from the gates and bridges.</summary>
        /// <remarks>A spot that stands on a pad, as a storage's or the stall's, sends him to that pad.</remarks>
        /// <param name="wants">Whether a pad would take from the bag that he carries on this walk.</param>
        public IEnumerable<string> Trip((string Name, Vector3 Point) from, (string Name, Vector3 Point) to, ResourceWastePoint? point, Func<Pad, bool> wants)
        {
            Pad? On(Vector3 place) => Pads.Where(pad => pad.Ground.Distance(place) <= 0).MinBy(pad => Vector3.Distance(pad.Point.Transform.Position, place));
            var pad = Pads.Find(pad => pad.Point == point) ?? On(to.Point);
            var leaving = On(from.Point);
            foreach (var crossed in Walk(from.Point, to.Point) is { } way ? Crossed(from.Point, way, pad, leaving).Where(wants) : [])
            {
                yield return $"{crossed} lies on the walk from {from.Name} to {to.Name} {_name}";
            }

            foreach (var (name, door) in _doors.Where(door => _ground.IsLineClear(door.Point, to.Point)))
            {
                foreach (var crossed in Crossed(door, [to.Point], pad).Where(wants))
                {
                    yield return $"{crossed} lies on the straight walk from {name} to {to.Name} {_name}";
                }
            }
        }

        /// <summary>
        /// The first walk from where the hero is set down back from the dungeon: to a pad in the camp, each way that a player takes
        /// who makes for it, round what stands between; to a place beyond, straight where nothing stands between, else round.
        /// </summary>
        public IEnumerable<string> FirstWalk((string Name, Vector3 Point) from, (string Name, Vector3 Point) to, ResourceWastePoint? point, Func<Pad, bool> wants)
        {
            var pad = Pads.Find(pad => pad.Point == point);
            var ways = InCamp(to.Point) ? WaysFrom(from.Point, to.Point).Select(way => Round(from.Point, way)) : [Walk(from.Point, to.Point)];
            foreach (var crossed in ways.OfType<List<Vector3>>().SelectMany(way => Crossed(from.Point, way, pad)).Where(wants).Distinct())
            {
                yield return $"{crossed} lies on the walk from {from.Name} to {to.Name} {_name}";
            }
        }

        /// <summary>A walk by the given corners, round whatever stands between two of them; none where the ground does not reach.</summary>
        private List<Vector3>? Round(Vector3 from, List<Vector3> corners)
        {
            var way = new List<Vector3>();
            foreach (var corner in corners)
            {
                if (Walk(from, corner) is not { } leg)
                {
                    return null;
                }

                way.AddRange(leg);
                from = corner;
            }

            return way;
        }

        /// <summary>Straight where nothing stands between, else round what does; none where the ground does not reach.</summary>
        private List<Vector3>? Walk(Vector3 from, Vector3 to)
        {
            var way = new List<Vector3>();
            if (_ground.IsLineClear(from, to))
            {
                way.Add(to);
            }
            else if (!_ground.FindPath(from, to, way))
            {
                return null;
            }

            return way;
        }

        /// <summary>Whether two gates stand across the camp from each other, in line.</summary>
        private static bool Faces((string Name, Vector3 Point, Vector3 Across) gate, (string Name, Vector3 Point, Vector3 Across) other) =>
            float.Abs(Vector3.Dot(gate.Across.Normalized(), other.Across.Normalized())) > 0.9f
            && float.Abs(Vector3.Dot(gate.Across.Normalized(), (other.Point - gate.Point).Normalized())) < 0.3f;

        public bool InCamp(Vector3 point) =>
            point.X > _palisade.Least.X && point.X < _palisade.Most.X && point.Z > _palisade.Least.Y && point.Z < _palisade.Most.Y;

        private IEnumerable<Pad> Crossed(Vector3 from, List<Vector3> corners, Pad? to, Pad? leaving = null) =>
            PadRule.Crossed(Pads.Select(pad => pad.Ground), from, corners, to?.Ground, leaving?.Ground).Select(ground => Pads.Single(pad => pad.Ground == ground));
    }

    /// <summary>A pad of the scene and the ground that counts the hero on it.</summary>
    internal sealed class Pad(ResourceWastePoint point, float feet, string station)
    {
        public ResourceWastePoint Point => point;

        public string Station => station;

        public PadGround Ground { get; } = new(point.Transform.WorldMatrix, point.Owner.Require<BoxVolume>(), feet, station);

        /// <summary>The buildings that hold a pad, outermost first.</summary>
        public static string[] BuildingsOf(ResourceWastePoint point) =>
            [.. point.Owner.Path.Split('/').SkipWhile(part => part != "Buildings").Skip(1).SkipLast(1).Except(["Built", "Unbuilt"])];

        public override string ToString() => point.Owner.Path;
    }
}

/// <summary>The ground where the hero's feet count as on a pad: its volume, grown by his feet.</summary>
public sealed class PadGround
{
    private readonly Matrix4x4 _toWorld;
    private readonly Matrix4x4 _toLocal;
    private readonly Vector3 _center;
    private readonly Vector3 _half;

    /// <param name="toWorld">Where the pad stands.</param>
    /// <param name="center">The middle of its volume, on the pad.</param>
    /// <param name="size">The size of its volume.</param>
    /// <param name="feet">The radius of the hero's feet.</param>
    /// <param name="station">The buildings whose pads the hero walks between.</param>
    public PadGround(Matrix4x4 toWorld, Vector3 center, Vector3 size, float feet, string station)
    {
        _toWorld = toWorld;
        Matrix4x4.Invert(toWorld, out _toLocal);
        _center = center;
        _half = (size / 2) + new Vector3(feet);
        Station = station;
    }

    internal PadGround(Matrix4x4 toWorld, BoxVolume volume, float feet, string station)
        : this(toWorld, volume.Center, volume.Size, feet, station)
    {
    }

    public string Station { get; }

    /// <summary>How far a point stands outside the ground; 0 on it.</summary>
    public float Distance(Vector3 world)
    {
        var local = Vector3.Transform(world, _toLocal) - _center;
        return new Vector2(float.Max(0, float.Abs(local.X) - _half.X), float.Max(0, float.Abs(local.Z) - _half.Z)).Length();
    }

    /// <summary>The narrowest ground between the two, from the edge of each.</summary>
    public float Apart(PadGround other) => float.Min(Edge().Min(other.Distance), other.Edge().Min(Distance));


    private IEnumerable<Vector3> Edge()
    {
        for (var along = -1f; along <= 1; along += 0.01f)
        {
            foreach (var side in new[] { -1, 1 })
            {
                yield return Vector3.Transform(_center + new Vector3(along * _half.X, 0, side * _half.Z), _toWorld);
                yield return Vector3.Transform(_center + new Vector3(side * _half.X, 0, along * _half.Z), _toWorld);
            }
        }
    }
}
