using Grimhold.Boosters;
using Grimhold.Buildings;
using Grimhold.Characters;
using Grimhold.Extraction;
using Grimhold.Playtest.Building;
using Grimhold.Playtest.Checks;
using Quorrel.Engine.Navigation;
using Quorrel.Engine.Physics;
using Quorrel.Engine.Rendering.Models;
using Quorrel.Engine.Ui;

namespace Grimhold.Tests.Shipped;

public sealed class MainWayTests
{
    /// <summary>Room that a prop leaves beside a main way, beyond what the hero's body takes.</summary>
    private const float Margin = 0.35f;

    /// <summary>Room round a pad to come up to it from any side.</summary>
    private const float Step = 0.5f;

    /// <summary>How high the middle of the hero's body is drawn above his feet.</summary>
    private const float BodyHeight = 0.9f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_prop_stands_in_a_main_way_from_the_camp(bool built)
    {
        using var game = Start(built);
        var ground = game.Runtime.Navigation;
        var camp = game.Hero.Transform.Position;

        // The ways to every pad and every node field, across every bridge; and the pads themselves.
        var breaches = Breaches(game, () => Ends(game).Select(end => (end.Path, Points: Walk(ground, camp, end.Position)))
            .Concat(game.All<ResourceWastePoint>(includeInactive: true).Select(pad => (Path: $"{pad.Owner.Path} (on it)", Points: Standing(ground, pad))))
            .ToList());
        Assert.True(breaches.Count == 0, string.Join("\n", breaches));
    }

    [Fact]
    public void No_button_in_the_world_lies_over_the_hero_on_a_way_between_two_of_the_camp_s_fields()
    {
        using var game = Start(built: true);
        var ground = game.Runtime.Navigation;
        var camp = game.Find("Terrain/Pinewood").Require<WalkableArea>();
        var (min, max) = (camp.Center - (camp.Size / 2), camp.Center + (camp.Size / 2));

        // The nodes of each field round the camp, and the camp's middle; each field to the next is walked between their nearest
        // nodes. Walking from the quarry round the palisade's corner to the trees south of the camp, the hero passed under the
        // resource cart's button: it hid him, and a drag that began on him took the button instead of the stick, so he stood still.
        var nodes = game.All<NavigationObstacle>(includeInactive: true);
        var fields = game.All<ExtractionAreaView>(includeInactive: true)
            .Select(field => nodes.Where(node => node.Owner.Path.StartsWith(field.Owner.Path + "/", StringComparison.Ordinal))
                .Select(node => ground.TryFindNearest(node.Transform.Position, 3, out var beside) ? beside : node.Transform.Position)
                .Where(at => at.XZ() == Vector2.Clamp(at.XZ(), min, max)).ToList())
            .Where(field => field.Count > 0).Append([game.Hero.Transform.Position]).ToList();
        Assert.True(fields.Count > 5, $"only {fields.Count} fields round the camp");
        var ways = fields.SelectMany((first, index) => fields.Skip(index + 1)
            .Select(second => first.SelectMany(from => second.Select(to => (from, to))).MinBy(way => Vector3.Distance(way.from, way.to))));
        // Every button in the world has come up once, as the cart's does when the hero first comes near it.
        foreach (var button in game.All<AdsButtonLayout>())
        {
            game.PlaceHero(button.Transform.Position with { Y = 0 }).Wait(3);
        }

        List<string> covered = [];
        foreach (var (from, to) in ways)
        {
            foreach (var at in Walk(ground, from, to).Where((_, step) => step % 5 == 0))
            {
                game.PlaceHero(at).Step(3);
                var body = game.Runtime.Cameras.Main!.WorldToScreen(at + new Vector3(0, BodyHeight, 0)).AsVector2();
                if (game.Runtime.Ui.HitTest(body) is { } hit && hit.GetInParents<Canvas>()?.Root.Space == CanvasSpace.World)
                {
                    covered.Add($"{hit.Path} over the hero at {at.X:0.0}, {at.Z:0.0}, between {from.X:0}, {from.Z:0} and {to.X:0}, {to.Z:0}");
                }
            }
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered.Distinct()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_prop_stands_in_a_way_between_two_pads_of_the_old_farm(bool built)
    {
        using var game = Start(built);
        var ground = game.Runtime.Navigation;

        // At the farm the quests send the hero to and fro between the pads of its buildings, its turret and its bridge, and the
        // fields lie between them: the tractor in the middle of the farm stopped players on those ways.
        var farm = game.Find("Terrain/OldFarm").Require<WalkableArea>();
        var (min, max) = (farm.Center - (farm.Size / 2), farm.Center + (farm.Size / 2));
        var ends = game.All<ResourceWastePoint>(includeInactive: true).Select(pad => (pad.Owner.Path, pad.Transform.Position))
            .Where(end => end.Position.XZ() is var at && at == Vector2.Clamp(at, min, max)).ToList();
        Assert.True(ends.Count > 5, $"only {ends.Count} pads at the farm");
        var breaches = Breaches(game, () => ends
            .SelectMany((from, index) => ends.Skip(index + 1).Select(to => (Path: $"{from.Path} from {to.Path}", Points: Walk(ground, from.Position, to.Position))))
            .ToList());
        Assert.True(breaches.Count == 0, string.Join("\n", breaches));
    }

    [Fact]
    public void No_pad_that_takes_from_the_bag_lies_where_a_walk_along_the_palisade_or_into_it_ends()
    {
        using var game = TestGame.Start().Built("Storehouse");
        var ground = game.Runtime.Navigation;

        // A walk along the palisade's inside, or one held into it on the way to something beyond, ends pressed against it, and a
        // player who has let go there stands still long enough to pay: the stone yard's "+ Storage" pad in the corner beside its
        // blue pad took rope and tomatoes that way, and the turret's pad against the east palisade lay where walks out toward the
        // hunt ended.
        var paying = game.All<ResourceWastePointTrigger>()
            .Single(trigger => trigger.Owner.Name == "Paying" && trigger.Owner.GetInParents<CharacterView>() is { JoystickControl: true });
        var feet = paying.Owner.Require<SphereVolume>();
        var senses = Content.Load<LayerMatrix>(LayerMatrix.DefaultPath)!.Senses[feet.Layer];
        var pads = game.All<ResourceWastePoint>(includeInactive: true).Where(pad => senses.Contains(pad.Owner.Require<BoxVolume>().Layer))
            .Select(pad => (pad.Owner.Path, Ground: new PadGround(
                pad.Transform.WorldMatrix, pad.Owner.Require<BoxVolume>().Center, pad.Owner.Require<BoxVolume>().Size, feet.Radius, pad.Owner.Path)))
            .ToList();
        var middle = game.Hero.Transform.Position;
        List<string> breaches = [];
        foreach (var wall in game.All<NavigationObstacle>().Where(shape => shape.Owner.Name == "Palisade"))
        {
            var corners = wall.Points.Select(point => wall.Transform.ToWorld(point.OnGround())).ToList();
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            {
                var along = Vector3.Normalize(to - from);
                var inward = new Vector3(-along.Z, 0, along.X);
                inward *= float.Sign(Vector3.Dot(middle - from, inward));
                for (var at = 0f; at <= Vector3.Distance(from, to); at += 0.1f)
                {
                    // Where he stands pressed against it, and a step in from there.
                    var pressed = from + (along * at);
                    for (var step = 0; step < 40 && !ground.IsWalkable(pressed); step++)
                    {
                        pressed += inward * 0.05f;
                    }

                    breaches.AddRange(pads.Where(pad => ground.IsWalkable(pressed) && new[] { 0f, 0.25f, 0.5f }
                        .Any(off => pad.Ground.Distance(pressed + (inward * off)) <= 0))
                        .Select(pad => $"{pad.Path} at {pressed.X:0.0}, {pressed.Z:0.0}"));
                }
            }
        }

        var first = breaches.Distinct().GroupBy(breach => breach.Split(' ')[0]).Select(pad => pad.First()).ToList();
        Assert.True(first.Count == 0, "A walk into the palisade ends on " + string.Join("\n", first));
    }

    private static TestGame Start(bool built)
    {
        var game = TestGame.Start();
        if (built)
        {
            new Builder(game.Host).RaiseAll();
        }

        game.Wait(1);
        return game;
    }

    private static IEnumerable<(string Path, Vector3 Position)> Ends(TestGame game) =>
        game.All<ResourceWastePoint>(includeInactive: true).Select(pad => (pad.Owner.Path, pad.Transform.Position))
            .Concat(game.All<ExtractionAreaView>(includeInactive: true).Select(area => (area.Owner.Path, area.Transform.Position)));

    /// <summary>
    /// The props that stand in any of the ways, as the ground would lead them with no props at all, once every prop is back and
    /// grown by the margin. Props: scenery that stands still and blocks the way; buildings, fences, walls, rocks of the terrain and
    /// nodes are not.
    /// </summary>
    private static List<string> Breaches(TestGame game, Func<List<(string Path, List<Vector3> Points)>> ways)
    {
        var ground = game.Runtime.Navigation;
        var props = game.All<NavigationObstacle>()
            .Where(obstacle => obstacle.Owner.Get<Model>() is { IsStatic: true } && obstacle.Owner.Get<ExtractionAreaView>() is null)
            .ToList();
        Assert.NotEmpty(props);
        props.ForEach(prop => prop.Enabled = false);
        var walked = ways();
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

        return [.. walked
            .SelectMany(way => way.Points.Where(point => !ground.IsWalkable(point))
                .Select(point => (Prop: props.MinBy(prop => Vector3.Distance(prop.Transform.Position, point))!.Owner.Path, way.Path, point)))
            .DistinctBy(breach => breach.Prop)
            .Select(breach => $"{breach.Prop} stands in the way to {breach.Path} at {breach.point.X:0.#}, {breach.point.Z:0.#}")];
    }

    /// <summary>Wherever on a pad the hero counts as on it, and a step round it, every 0.25 units.</summary>
    private static List<Vector3> Standing(NavigationWorld ground, ResourceWastePoint pad)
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

    /// <summary>Every bend of the way, every 0.1 units. What lies beyond a river whose bridge is not built yet has no way.</summary>
    private static List<Vector3> Walk(NavigationWorld ground, Vector3 from, Vector3 to)
    {
        List<Vector3> corners = [];
        if (!ground.FindPath(from, to, corners))
        {
            return [];
        }

        List<Vector3> points = [];
        foreach (var corner in corners)
        {
            var steps = (int)float.Ceiling(Vector3.Distance(from, corner) / 0.1f);
            points.AddRange(Enumerable.Range(0, steps).Select(step => Vector3.Lerp(from, corner, step / (float)steps)));
            from = corner;
        }

        return [.. points.Where(point => ground.IsWalkable(point))];
    }
}
