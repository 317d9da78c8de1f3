using Grimhold.Playtest.Building;

namespace Grimhold.Tests.Shipped;

public sealed class HeldSteeringTests
{
    /// <summary>The hero's pace, and so his move in each fixed step, with a key held or the stick at full tilt.</summary>
    private const float Pace = 7f / 60;

    [Fact]
    public void Steered_at_anything_in_the_built_camp_the_hero_never_stops_short_of_a_way_on_that_is_near()
    {
        using var game = TestGame.Start();
        new Builder(game.Host).RaiseAll();
        game.Wait(1);

        // From every half metre of the camp, held towards whatever stands within a stride or two: along the keys' eight directions
        // and, as a drag is, a few degrees off them; straight away, or after walking a moment at a slant or across first.
        var snags = Sweep(game, new Vector2(-20, -28), new Vector2(30, 28))
            .Select(snag => $"held {snag.Direction.X:0.00}, {snag.Direction.Z:0.00} from {snag.From.X:0.0}, {snag.From.Z:0.0} (after "
                + $"{snag.Turn} degrees), he stood at {snag.At.X:0.00}, {snag.At.Z:0.00} with the way on {snag.WayOn:0.0} long")
            .ToList();

        Assert.True(snags.Count == 0, string.Join("\n", snags));
    }

    /// <summary>
    /// Where the hero, moved by the same offset step after step as a held key or drag moves him, stands still in the end though a
    /// point a little beyond him that way lies within a short walk: round a post or a table he steps round it, and nothing leaves a
    /// slot that holds him. Against a long wall, or in a corner, the way on is long or there is none.
    /// </summary>
    private static List<(Vector3 From, Vector3 Direction, int Turn, Vector3 At, float WayOn)> Sweep(TestGame game, Vector2 min, Vector2 max)
    {
        const int Frames = 100;
        const int Settled = 40;
        const float Beyond = 2.5f;
        const float ShortWay = 7;
        var ground = game.Runtime.Navigation;
        var agent = game.Hero.NavMeshAgent;
        List<Vector3> route = [];
        List<(Vector3, Vector3, int, Vector3, float)> snags = [];
        HashSet<(int, int)> seen = [];
        var directions = Enumerable.Range(0, 8).SelectMany(key => new[] { 0f, -12f, 7f }.Select(off => (key * 45 + off) * MathF.PI / 180))
            .Select(angle => new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle))).ToList();
        for (var x = min.X; x <= max.X; x += 0.5f)
        {
            for (var z = min.Y; z <= max.Y; z += 0.5f)
            {
                var from = new Vector3(x, 0, z);
                foreach (var direction in directions.Where(direction => ground.IsWalkable(from) && !ground.IsLineClear(from, from + direction * 1.2f)))
                {
                    foreach (var turn in (ReadOnlySpan<int>)[0, 90, -90, 45, -45])
                    {
                        agent.Transform.Position = from;
                        var first = Maths.Euler(0, turn, 0).Rotate(direction);
                        for (var frame = 0; frame < 12 && turn != 0; frame++)
                        {
                            agent.Move(first * Pace);
                        }

                        var mark = from;
                        for (var frame = 0; frame < Frames; frame++)
                        {
                            mark = frame == Frames - Settled ? agent.Transform.Position : mark;
                            agent.Move(direction * Pace);
                        }

                        var at = agent.Transform.Position;
                        var beyond = at + direction * Beyond;
                        if (Vector3.Distance(mark, at) < 0.15f && ground.IsWalkable(beyond) && ground.FindPath(at, beyond, route)
                            && Length(at, route) is var wayOn && wayOn < ShortWay && seen.Add(((int)float.Round(at.X), (int)float.Round(at.Z))))
                        {
                            snags.Add((from, direction, turn, at, wayOn));
                        }
                    }
                }
            }
        }

        return snags;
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
