using Dungeon;
using Grimhold.Playtest.Building;

namespace Grimhold.Tests.Shipped;

public sealed class HeldSteeringTests
{
    /// <summary>The hero's pace, and so his move in each fixed step, with a key held or the stick at full tilt.</summary>
    private const float Pace = 7f / 60;

    /// <summary>How far the hero's body reaches round where he stands, as he is drawn.</summary>
    private const float Body = 0.4f;

    /// <summary>Where the walls on either side of him stand closer together than this, he is in a slot.</summary>
    private const float SlotWidth = 2f;

    private static readonly List<Vector3> KeyDirections =
        [.. Enumerable.Range(0, 8).Select(key => Maths.Euler(0, key * 45, 0).Rotate(Vector3.UnitX))];

    /// <summary>The camp and its woods, and the Old Farm across the first bridge, where the hero walks in the first hour.</summary>
    [Theory]
    [InlineData(-20, -28, 30, 28, 0.5f)]
    [InlineData(-100, -30, -44, 28, 1)]
    public void Steered_at_anything_in_the_built_base_the_hero_never_stops_short_of_a_way_on_that_is_near(
        float minX, float minZ, float maxX, float maxZ, float spacing)
    {
        using var game = TestGame.Start();
        new Builder(game.Host).RaiseAll();
        game.Wait(1);
        var ground = game.Runtime.Navigation;
        List<Vector3> route = [];
        HashSet<(int, int)> seen = [];

        // From every half metre of the camp, held towards whatever stands within a stride or two: along the keys' eight directions
        // and, as a drag is, a few degrees off them; straight away, or after walking a moment at a slant or across first. Where he
        // stands still in the end, a point a little beyond him that way lies far round, or nowhere: round a post or a table he
        // steps, and nothing leaves a slot that holds him, while a long wall or a corner stops him.
        var directions = KeyDirections.SelectMany(key => new[] { 0, -12, 7 }.Select(off => Maths.Euler(0, off, 0).Rotate(key))).ToList();
        List<string> snags = [];
        foreach (var (from, direction, turn) in Pushes(game, new Vector2(minX, minZ), new Vector2(maxX, maxZ), spacing, directions, [0, 90, -90, 45, -45]))
        {
            var (at, _, net) = Hold(game, from, direction, turn, frames: 100, lastFrames: 40);
            var beyond = at + direction * 2.5f;
            if (net < 0.15f && ground.IsWalkable(beyond) && ground.FindPath(at, beyond, route) && Length(at, route) is var wayOn and < 7
                && seen.Add(((int)float.Round(at.X), (int)float.Round(at.Z))))
            {
                snags.Add($"held {direction.X:0.00}, {direction.Z:0.00} from {from.X:0.0}, {from.Z:0.0} after {turn} degrees, he stood at "
                    + $"{at.X:0.00}, {at.Z:0.00} with the way on {wayOn:0.0} long");
            }
        }

        Assert.True(snags.Count == 0, string.Join("\n", snags));
    }

    /// <summary>The camp and its woods, from the middle of the camp; the Old Farm, from the middle of its yard.</summary>
    [Theory]
    [InlineData(-20, -28, 30, 28, 7, 0)]
    [InlineData(-100, -30, -44, 28, -70, 0)]
    public void Held_along_a_key_anywhere_he_can_walk_in_the_built_base_the_hero_never_comes_to_rest_in_a_slot_shut_ahead_and_at_both_sides(
        float minX, float minZ, float maxX, float maxZ, float middleX, float middleZ)
    {
        using var game = TestGame.Start();
        new Builder(game.Host).RaiseAll();
        game.Wait(1);
        var ground = game.Runtime.Navigation;
        var middle = new Vector3(middleX, 0, middleZ);
        List<Vector3> route = [];
        HashSet<(int, int)> seen = [];

        // The gaps between the buildings along the camp's north palisade and the lanes behind them held whoever walked in, straight
        // up towards a quest beyond the palisade, and so did the gap between the farm's dungeon rock and a tree under the cliff: the
        // way out was only back. A corner or a wall may stop him; a slot may not.
        List<string> slots = [];
        var axes = KeyDirections.Where((_, key) => key % 2 == 0).ToList();
        foreach (var (from, direction, _) in Pushes(game, new Vector2(minX, minZ), new Vector2(maxX, maxZ), 0.5f, axes, [0]))
        {
            if (!ground.FindPath(middle, from, route))
            {
                continue;
            }

            var (at, _, net) = Hold(game, from, direction, turn: 0, frames: 100, lastFrames: 40);
            var side = new Vector3(-direction.Z, 0, direction.X) * SlotWidth / 2;
            if (net < 0.15f && !ground.IsLineClear(at, at + side) && !ground.IsLineClear(at, at - side)
                && seen.Add(((int)float.Round(at.X), (int)float.Round(at.Z))))
            {
                slots.Add($"held {direction.X:0}, {direction.Z:0} from {from.X:0.0}, {from.Z:0.0}, he stood in a slot at {at.X:0.00}, {at.Z:0.00}");
            }
        }

        Assert.True(slots.Count == 0, string.Join("\n", slots));
    }

    [Fact]
    public void Held_at_anything_in_a_room_of_the_dungeon_the_hero_comes_to_rest_or_walks_on_and_never_walks_out_and_back_for_good()
    {
        using var game = TestGame.Start();
        var rooms = game.EnterDungeon().Resolve<DungeonLevel>().Rooms;

        // From every metre of each room as he meets it, its door shut, a key or two held towards whatever stands within a stride
        // or two, for seven seconds: longer than he takes to cross a room. Stepping round posts and corners, he walked up into a
        // corner by an urn or a statue, along a wall or past a brazier, turned back and came again, as long as the keys were held.
        // The game stands still meanwhile, so nobody else moves.
        List<string> loops = [];
        foreach (var door in rooms.Select(room => room.View.DoorView.Transform.Position))
        {
            var room = Pushes(game, new Vector2(door.X - 15, door.Z + 0.5f), new Vector2(door.X + 15, door.Z + 28), 1, KeyDirections, [0]);
            foreach (var (from, direction, _) in room)
            {
                var (at, walked, net) = Hold(game, from, direction, turn: 0, frames: 420, lastFrames: 60);
                if (walked > 0.5f && net < 0.3f * walked)
                {
                    loops.Add($"held {direction.X:0.00}, {direction.Z:0.00} from {from.X:0.0}, {from.Z:0.0}, he still walked {walked:0.0} "
                        + $"in the last second, round {at.X:0.0}, {at.Z:0.0}");
                }
            }
        }

        Assert.True(loops.Count == 0, string.Join("\n", loops));
    }

    [Fact]
    public void Pushed_anywhere_inside_the_farmhouse_the_hero_stays_clear_of_its_walls_as_drawn_and_walks_out_by_its_door()
    {
        using var game = TestGame.Start();
        new Builder(game.Host).RaiseAll();
        game.Wait(1);
        var house = game.Find("Buildings/Farmhouse").Transform;
        var agent = game.Hero.NavMeshAgent;

        // The farmhouse's walls as its model draws them, about its middle, as boxes from one corner to the other: the side walls
        // and their corner posts, the back wall, and the front wall on either side of the door with its post and footing.
        (Vector2 Min, Vector2 Max)[] walls =
        [
            (new(4.1f, -3.5f), new(4.5f, 3.5f)), (new(4.05f, -3.55f), new(4.55f, -3.05f)), (new(4.05f, 3.05f), new(4.55f, 3.55f)),
            (new(-4.5f, -3.5f), new(4.5f, -3.1f)), (new(1.27f, 3.05f), new(4.53f, 3.55f)),
        ];
        walls = [.. walls, .. walls.Select(wall => (new Vector2(-wall.Max.X, wall.Min.Y), new Vector2(-wall.Min.X, wall.Max.Y)))];

        // From the middle and from near each corner, held towards every side: he may press against a wall, but his body never
        // reaches into it, where the front wall hid all of him but his health bar.
        List<string> faults = [];
        foreach (var (x, z) in new[] { (0f, 0f), (-3f, -2f), (3f, -2f), (-3f, 2f), (3f, 2f) })
        {
            foreach (var direction in Enumerable.Range(0, 16).Select(step => Maths.Euler(0, step * 22.5f, 0).Rotate(Vector3.UnitX)))
            {
                agent.Transform.Position = house.ToWorld(new Vector3(x, 0, z));
                for (var frame = 0; frame < 120; frame++)
                {
                    agent.Move(direction * Pace);
                    var at = house.ToLocal(agent.Transform.Position).XZ();
                    if (walls.Min(wall => Vector2.Distance(at, Vector2.Clamp(at, wall.Min, wall.Max))) < Body - 0.05f)
                    {
                        faults.Add($"from {x}, {z} held {direction.X:0.00}, {direction.Z:0.00}, he stood at {at.X:0.00}, {at.Y:0.00}");
                        break;
                    }
                }
            }

            // Held towards the camera, the way he came in, he steps round to the door and out.
            agent.Transform.Position = house.ToWorld(new Vector3(x, 0, z));
            for (var frame = 0; frame < 150; frame++)
            {
                agent.Move(Vector3.UnitZ * Pace);
            }

            if (house.ToLocal(agent.Transform.Position).Z < 4.5f)
            {
                faults.Add($"from {x}, {z} held towards the door, he stayed in at {house.ToLocal(agent.Transform.Position)}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every walkable point of a grid over an area, with each direction that runs into something within a stride or two.</summary>
    private static IEnumerable<(Vector3 From, Vector3 Direction, int Turn)> Pushes(
        TestGame game, Vector2 min, Vector2 max, float spacing, List<Vector3> directions, int[] turns)
    {
        var ground = game.Runtime.Navigation;
        for (var x = min.X; x <= max.X; x += spacing)
        {
            for (var z = min.Y; z <= max.Y; z += spacing)
            {
                var from = new Vector3(x, 0, z);
                foreach (var direction in directions.Where(direction => ground.IsWalkable(from) && !ground.IsLineClear(from, from + direction * 1.2f)))
                {
                    foreach (var turn in turns)
                    {
                        yield return (from, direction, turn);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Moves the hero by the same offset step after step, as a held key or drag moves him, after a moment at a turn to it if any;
    /// gives where he ended, how far he walked in the last frames, and how far from where they began.
    /// </summary>
    private static (Vector3 At, float Walked, float Net) Hold(TestGame game, Vector3 from, Vector3 direction, int turn, int frames, int lastFrames)
    {
        var agent = game.Hero.NavMeshAgent;
        agent.Transform.Position = from;
        var first = Maths.Euler(0, turn, 0).Rotate(direction);
        for (var frame = 0; frame < 12 && turn != 0; frame++)
        {
            agent.Move(first * Pace);
        }

        var (mark, walked) = (from, 0f);
        for (var frame = 0; frame < frames; frame++)
        {
            var before = agent.Transform.Position;
            mark = frame == frames - lastFrames ? before : mark;
            agent.Move(direction * Pace);
            walked += frame >= frames - lastFrames ? Vector3.Distance(before, agent.Transform.Position) : 0;
        }

        var at = agent.Transform.Position;
        return (at, walked, Vector3.Distance(mark, at));
    }

    private static float Length(Vector3 from, List<Vector3> route)
    {
        var length = 0f;
        foreach (var corner in route)
        {
            length += Vector3.Distance(from, corner);
            from = corner;
        }

        return length;
    }
}
