using Grimhold.Buildings;
using Grimhold.Extraction;
using Grimhold.Playtest.Building;
using Quorrel.Engine.Navigation;
using Quorrel.Engine.Physics;
using Quorrel.Engine.Rendering.Models;

namespace Grimhold.Tests.Shipped;

public sealed class MainWayTests
{
    /// <summary>Room that a prop leaves beside a main way, beyond what the hero's body takes.</summary>
    private const float Margin = 0.35f;

    /// <summary>Room round a pad to come up to it from any side.</summary>
    private const float Step = 0.5f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_prop_stands_in_a_main_way_from_the_camp(bool built)
    {
        using var game = TestGame.Start();
        if (built)
        {
            new Builder(game.Host).RaiseAll();
        }

        game.Wait(1);
        var ground = game.Runtime.Navigation;
        var camp = game.Hero.Transform.Position;

        // Props: scenery that stands still and blocks the way; buildings, fences, walls, rocks of the terrain and nodes are not.
        var props = game.All<NavigationObstacle>()
            .Where(obstacle => obstacle.Owner.Get<Model>() is { IsStatic: true } && obstacle.Owner.Get<ExtractionAreaView>() is null)
            .ToList();
        Assert.NotEmpty(props);

        // The ways as the ground would lead them with no props at all: to every pad and every node field, across every bridge;
        // and the pads themselves.
        var ends = game.All<ResourceWastePoint>(includeInactive: true).Select(pad => (pad.Owner.Path, pad.Transform.Position))
            .Concat(game.All<ExtractionAreaView>(includeInactive: true).Select(area => (area.Owner.Path, area.Transform.Position)));
        props.ForEach(prop => prop.Enabled = false);
        var ways = ends.Select(end => (end.Path, Points: Walk(end.Position)))
            .Concat(game.All<ResourceWastePoint>(includeInactive: true).Select(pad => (Path: $"{pad.Owner.Path} (on it)", Points: Standing(pad))))
            .ToList();

        // Then with every prop back, and grown by the margin.
        foreach (var prop in props)
        {
            if (prop.Radius > 0)
            {
                prop.Radius += Margin;
            }
            else
            {
                prop.Size += new Vector2(2 * Margin);
            }

            prop.Enabled = true;
        }

        var breaches = ways
            .SelectMany(way => way.Points.Where(point => !ground.IsWalkable(point))
                .Select(point => (Prop: props.MinBy(prop => Vector3.Distance(prop.Transform.Position, point))!.Owner.Path, way.Path, point)))
            .DistinctBy(breach => breach.Prop)
            .Select(breach => $"{breach.Prop} stands in the way to {breach.Path} at {breach.point.X:0.#}, {breach.point.Z:0.#}").ToList();
        Assert.True(breaches.Count == 0, string.Join("\n", breaches));

        // Wherever on a pad the hero counts as on it, and a step round it, every 0.25 units.
        List<Vector3> Standing(ResourceWastePoint pad)
        {
            var area = pad.Owner.Require<BoxVolume>();
            var (near, far) = (area.Center - (area.Size / 2) - new Vector3(Step), area.Center + (area.Size / 2) + new Vector3(Step));
            List<Vector3> points = [];
            for (var x = near.X; x <= far.X; x += 0.25f)
            {
                for (var z = near.Z; z <= far.Z; z += 0.25f)
                {
                    points.Add(pad.Transform.ToWorld(new Vector3(x, 0, z)));
                }
            }

            return [.. points.Where(point => ground.IsWalkable(point))];
        }

        // Every bend of the way, every 0.1 units. What lies beyond a river whose bridge is not built yet has no way.
        List<Vector3> Walk(Vector3 to)
        {
            List<Vector3> corners = [];
            if (!ground.FindPath(camp, to, corners))
            {
                return [];
            }

            List<Vector3> points = [];
            var from = camp;
            foreach (var corner in corners)
            {
                var steps = (int)float.Ceiling(Vector3.Distance(from, corner) / 0.1f);
                points.AddRange(Enumerable.Range(0, steps).Select(step => Vector3.Lerp(from, corner, step / (float)steps)));
                from = corner;
            }

            return [.. points.Where(point => ground.IsWalkable(point))];
        }
    }
}
