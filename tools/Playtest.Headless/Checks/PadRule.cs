using Grimhold.Buildings;
using Grimhold.BuildingSystems;
using Grimhold.Characters;
using Grimhold.Hosting;
using Grimhold.UpgradableObjects;
using Quorrel.Engine.Navigation;
using Quorrel.Engine.Physics;

namespace Grimhold.Playtest.Checks;

/// <summary>
/// Pays for everything one step at a time, as a player reaches it, and at every step holds the pads that show to this: each can be
/// reached; the ground where the hero counts as on one never touches another's; and beyond the palisade it lies neither on the road
/// across the bridges, nor on the way from the camp to another pad, nor on the straight walk to one from a gate or a bridge's end.
/// </summary>
/// <remarks>
/// Inside the palisade the pads stand in rows along its sides, and a line from a gate to the far end of a row crosses the near pads'
/// fronts at a slant wherever the row stands. There the hero walks the open middle and turns onto his pad from it.
/// </remarks>
public sealed class PadRule : IContentRule
{
    /// <summary>Ground between two pads where the hero counts as on neither, and his body is drawn over neither mat.</summary>
    private const float LeastGap = 0.5f;

    /// <summary>A pad that a walk starts this close to is one that the hero steps off, not one that he crosses.</summary>
    private const float Beside = 1;

    private const float Sample = 0.1f;

    public IEnumerable<string> Check(RunningGame game)
    {
        // The stages are built on a game of their own: the other rules get this one, and it must stay fresh.
        var problems = new List<string>();
        try
        {
            using var host = new HeadlessHost(new RuntimeOptions { Content = game.Runtime.Assets.Library });
            host.RunUntilPlayable();
            var stations = Stations(host.Game);
            var shown = new List<Stage>();
            void Look(string name)
            {
                host.Run(0.5);
                var stage = new Stage(host.Game, name, stations);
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
        }
        finally
        {
            game.Runtime.MakeCurrent();
        }

        return problems.Distinct();
    }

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
    /// go: so a region opens with its bridge while its own buildings are still to be built. A step that costs nothing, as a room's
    /// mark of being built, is reached by something else.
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

        var rooms = game.Resolve<List<RoomConfig>>().Select(config => game.Resolve<RoomsContext>().GetRoom(config)).ToList();
        var contexts = game.Resolve<UpgradableObjectsContext>();
        var objects = Content.LoadAll<UpgradableObjectConfig>("Configs/Buildings").Select(contexts.GetContext).ToList();
        for (var raised = true; raised;)
        {
            raised = false;
            foreach (var each in objects.Where(each => !each.UpgradableObject.IsLastLevel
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

    /// <summary>
    /// Pads of different stations may show together whatever stage each has reached; two of one station only where they show at one
    /// stage, as a room's expansion takes its unlocking's place.
    /// </summary>
    private static IEnumerable<string> Touching(List<Stage> shown)
    {
        var every = shown.SelectMany(stage => stage.Pads).DistinctBy(pad => pad.Point).ToList();
        return every.SelectMany((pad, i) => every.Skip(i + 1)
            .Where(other => pad.Apart(other) < LeastGap - 0.01f
                && (pad.Station != other.Station || shown.Any(stage => stage.Shows(pad.Point) && stage.Shows(other.Point))))
            .Select(other => $"{pad} and {other} touch: the hero could not tell which one he is on"));
    }

    /// <summary>What shows at one stage, and the ways through it.</summary>
    private sealed class Stage
    {
        private readonly NavigationWorld _ground;
        private readonly Vector3 _camp;
        private readonly string _name;
        private readonly (Vector2 Least, Vector2 Most) _palisade;
        private readonly List<(string Name, Vector3 Point)> _doors;

        public Stage(RunningGame game, string name, Dictionary<string, string> stations)
        {
            var scenes = game.Runtime.Scenes;
            _ground = game.Runtime.Navigation;
            _camp = scenes.FindAll<SpawnPoint>()[0].Transform.Position;
            _name = name;
            var feet = scenes.FindAll<ResourceWastePointTrigger>().Where(trigger => trigger.Owner.GetInParents<CharacterView>() is { JoystickControl: true })
                .Max(trigger => trigger.Owner.Require<SphereVolume>().Radius);
            Pads = [.. scenes.FindAll<ResourceWastePoint>().Select(point => new Pad(point, feet, stations[Pad.BuildingsOf(point)[0]]))];

            // The palisade stands only once the storehouse does, but the camp is where it will stand.
            var ring = scenes.FindAll<NavigationObstacle>(includeInactive: true).Where(shape => shape.Owner.Name == "Palisade")
                .SelectMany(shape => shape.Points.Select(point => shape.Transform.ToWorld(point.OnGround()).XZ())).ToList();
            _palisade = (ring.Aggregate(Vector2.Min), ring.Aggregate(Vector2.Max));

            // Where a walk begins: every gate, and both ends of every bridge that stands.
            _doors = [.. scenes.FindAll<FenceView>().Select(gate => (gate.Owner.Name, gate.Transform.Position))
                .Concat(scenes.FindAll<WalkableArea>().Where(area => area.Owner.Name == "Built").SelectMany(bridge =>
                {
                    var ends = new[] { -1, 1 }.Select(end => bridge.Transform.ToWorld(new Vector3(end * bridge.Size.X / 2, 0, 0)))
                        .OrderBy(end => Vector3.Distance(end, _camp)).ToList();
                    return new[] { ($"the near end of {bridge.Owner.Parent!.Name}", ends[0]), ($"the far end of {bridge.Owner.Parent!.Name}", ends[1]) };
                }))];
        }

        public List<Pad> Pads { get; }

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

                foreach (var crossed in Crossed(Along(_camp, way), pad))
                {
                    yield return $"{crossed} lies on the way from the camp to {pad} {_name}";
                }

                foreach (var (name, door) in _doors.Where(door => _ground.IsLineClear(door.Point, at)))
                {
                    foreach (var crossed in Crossed(Along(door, [at]), pad))
                    {
                        yield return $"{crossed} lies on the straight walk from {name} to {pad} {_name}";
                    }
                }
            }

            // The road: across every bridge that stands, to its far end.
            foreach (var (name, end) in _doors.Where(door => door.Name.StartsWith("the far end")))
            {
                var way = new List<Vector3>();
                if (_ground.FindPath(_camp, end, way))
                {
                    foreach (var crossed in Crossed(Along(_camp, way), null))
                    {
                        yield return $"{crossed} lies on the road from the camp to {name} {_name}";
                    }
                }
            }
        }

        private bool InCamp(Vector3 point) =>
            point.X > _palisade.Least.X && point.X < _palisade.Most.X && point.Z > _palisade.Least.Y && point.Z < _palisade.Most.Y;

        /// <summary>
        /// The pads whose ground the walk passes over before it reaches the one it is going to. Those of its own station stand side by
        /// side with it, and the hero goes from one to the other.
        /// </summary>
        private IEnumerable<Pad> Crossed(List<Vector3> walk, Pad? to)
        {
            var until = to is null ? walk.Count : walk.FindIndex(point => to.Distance(point) <= 0) is var reached and >= 0 ? reached : walk.Count;
            return Pads.Where(pad => pad.Station != to?.Station
                && walk.Take(until).SkipWhile(point => pad.Distance(point) < Beside).Any(point => pad.Distance(point) <= 0));
        }

        private static List<Vector3> Along(Vector3 from, List<Vector3> corners)
        {
            List<Vector3> points = [];
            foreach (var corner in corners)
            {
                var steps = (int)float.Ceiling(Vector3.Distance(from, corner) / Sample);
                points.AddRange(Enumerable.Range(0, steps).Select(step => Vector3.Lerp(from, corner, step / (float)steps)));
                from = corner;
            }

            return points;
        }
    }

    /// <summary>A pad and the ground where the hero's feet count as on it: its volume, grown by his feet.</summary>
    private sealed class Pad(ResourceWastePoint point, float feet, string station)
    {
        private readonly BoxVolume _area = point.Owner.Require<BoxVolume>();

        public ResourceWastePoint Point => point;

        public string Station => station;

        /// <summary>The buildings that hold a pad, outermost first.</summary>
        public static string[] BuildingsOf(ResourceWastePoint point) =>
            [.. point.Owner.Path.Split('/').SkipWhile(part => part != "Buildings").Skip(1).SkipLast(1).Except(["Built", "Unbuilt"])];

        /// <summary>How far a point stands outside the ground where the hero counts; 0 on it.</summary>
        public float Distance(Vector3 world)
        {
            var local = point.Transform.ToLocal(world) - _area.Center;
            var half = (_area.Size / 2) + new Vector3(feet);
            return new Vector2(float.Max(0, float.Abs(local.X) - half.X), float.Max(0, float.Abs(local.Z) - half.Z)).Length();
        }

        /// <summary>The narrowest ground between the two, from the edge of each.</summary>
        public float Apart(Pad other) => float.Min(Edge().Min(other.Distance), other.Edge().Min(Distance));

        public override string ToString() => point.Owner.Path;

        private IEnumerable<Vector3> Edge()
        {
            var half = (_area.Size / 2) + new Vector3(feet);
            for (var along = -1f; along <= 1; along += 0.01f)
            {
                foreach (var side in new[] { -1, 1 })
                {
                    yield return point.Transform.ToWorld(_area.Center + new Vector3(along * half.X, 0, side * half.Z));
                    yield return point.Transform.ToWorld(_area.Center + new Vector3(side * half.X, 0, along * half.Z));
                }
            }
        }
    }
}
