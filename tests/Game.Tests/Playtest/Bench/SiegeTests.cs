/*
 * Checks that the benchmark's siege is a fair load: the number walking stays near what was asked,
 * the fight is real, and zombies have clear ground to rise on. Siege owns the running game and
 * Skirmish reads its world, hero and weapons. The siege does not direct itself, so Direct is
 * called before each Step.
 */
using Grimhold.Attack;
using Grimhold.EnemyZone;
using Grimhold.Playtest.Bench;
using Grimhold.Playtest.Fights;
using Quorrel.Engine.Navigation;

namespace Grimhold.Tests.Bench;

public sealed class SiegeTests
{
    [Fact]
    public void The_benchmark_measures_a_real_fight_with_as_many_walking_as_it_is_asked_for()
    {
        using var siege = new Siege(zombies: 60);
        var fight = new Skirmish(siege.Host);
        var rising = fight.World.Filter<CharacterCreateInZoneCommand>().Build();
        var (walking, risen, farthest, hasFired, wasHit) = (0L, 0, 0f, false, false);

        // As the benchmark does: twenty seconds to settle, then thirty measured.
        const int settling = 1200, measured = 1800;
        for (var frame = 0; frame < settling + measured; frame++)
        {
            siege.Direct();
            siege.Host.Step();
            if (frame >= settling)
            {
                // Summed over 1800 frames and divided at the end, so a short dip is allowed if the
                // mean stays within two of 60.
                walking += siege.Walking;
                // Counted only after settling, to show that zombies still rise during the measured
                // part and not just at the start.
                risen = Math.Max(risen, rising.Count);
            }

            farthest = float.Max(farthest, fight.Hero.Transform.Position.Z);
            // These flags are gathered on each frame because a later reload or healing could hide
            // a shot or a wound.
            hasFired |= fight.Weapons.GetStatus(Weapon.MiniGun).Left < 100;
            wasHit |= fight.Of<HpComponent>(fight.Hero) is var health && health.Hp < health.MaxHp;
        }

        Assert.InRange((double)walking / measured, 58, 62);
        Assert.Equal((true, true, true, true), (risen > 0, farthest > 15, hasFired, wasHit));
    }

    [Fact]
    public void No_zombie_of_the_siege_rises_inside_a_building()
    {
        // Enough zones to use every place that the siege lays them in.
        using var siege = new Siege(zombies: 650);
        var fight = new Skirmish(siege.Host);
        var buildings = siege.Host.Runtime.Scenes.FindAll<NavigationObstacle>().Where(shape => shape.Owner.Name == "Built")
            .Select(shape => (shape.Owner.Parent!.Name, Box: Extent(shape))).ToList();
        var zones = fight.World.Filter<EnemyZoneComponent>().Build();
        List<string> inside = [];
        foreach (var zone in zones)
        {
            foreach (var point in fight.World.Pool<EnemyZoneComponent>().Get(zone).ListPoints)
            {
                var at = point.ZonePoint.Position.XZ();
                // Positions are flattened, so Y here is the world's Z. A point right on the edge
                // of a box counts as outside.
                inside.AddRange(buildings.Where(building => at.X > building.Box.Min.X && at.X < building.Box.Max.X
                    && at.Y > building.Box.Min.Y && at.Y < building.Box.Max.Y).Select(building => $"{building.Name} at {at}"));
            }
        }

        // Without zones or buildings the list of faults would be empty too, and the test would
        // pass having checked nothing.
        Assert.True(zones.Count > 100 && buildings.Any(building => building.Name == "Farmhouse"), "The siege or the base is missing.");
        Assert.Empty(inside);
    }

    /// <summary>The least box round a building's walls, widened by the girth of the widest zombie.</summary>
    private static (Vector2 Min, Vector2 Max) Extent(NavigationShape shape)
    {
        var half = shape.Size / 2;
        // An outline of points is used first, then a radius, and the plain box only when the shape
        // has neither.
        List<Vector2> corners = shape.Points.Count > 0 ? shape.Points
            : shape.Radius > 0 ? [new(-shape.Radius), new(shape.Radius)]
            : [-half, half, half with { X = -half.X }, half with { Y = -half.Y }];
        // Corners go through the transform before the least and greatest are taken, so a turned
        // building gets an upright box round it. An unturned 4 by 2 box at the origin, with no
        // width, runs from (-3, -2) to (3, 2) once the margin of 1 is added.
        var world = corners.Select(corner => shape.Transform.ToWorld((shape.Center + corner).OnGround()).XZ()).ToList();
        var margin = new Vector2(shape.Width / 2 + 1);
        return (world.Aggregate(Vector2.Min) - margin, world.Aggregate(Vector2.Max) + margin);
    }
}
