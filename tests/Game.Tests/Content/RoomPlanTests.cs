/*
 * Checks the layout of each room template against the engine's navigation, without playing a
 * fight. Both tests run once per path from Rooms, build a runtime on the shipped content, copy the
 * room and switch off the door's obstacles before they ask about walkable ground. The first
 * measures distances and paths from the hero's start, the second probes the ground around props.
 */
using Grimhold.Hosting;
using Quorrel.Engine.Navigation;

namespace Grimhold.Tests.Shipped;

public sealed class RoomPlanTests
{
    public static TheoryData<string> Rooms =>
        [.. ShippedContent.Library.AssetPaths.Where(path => path.StartsWith("Rooms/", StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_hero_starts_away_from_the_zombies_and_can_reach_them_all_and_pass_the_door(string path)
    {
        using var runtime = new Runtime(new RuntimeOptions { Content = ShippedContent.Library });
        var room = Content.Require<Template>(path).Root.Copy();
        var start = room.Find("Spawn")!.Transform.Position;
        var door = room.Find("Door")!;
        // A closed door would block the path to the point beside it, which is checked below.
        door.GetAllInChildren<NavigationObstacle>().ForEach(obstacle => obstacle.Enabled = false);
        var groups = room.Find("Groups")!.Children.Select(group =>
            group.Find("Points")!.Children.Select(point => point.Transform.Position).ToList()).ToList();

        Assert.All(groups, points => Assert.True(points.Count >= 2));
        // The door is tested one unit towards negative Z from its position, under the same
        // distance and path rules as the zombies' points.
        Assert.All(groups.SelectMany(points => points).Append(door.Transform.Position - new Vector3(0, 0, 1)), point =>
        {
            Assert.True(Vector3.Distance(start, point) >= 9);
            Assert.True(runtime.Navigation.IsWalkable(point) && runtime.Navigation.FindPath(start, point, []));
        });
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void No_prop_stands_so_near_the_corner_of_a_wall_or_a_pit_that_the_hero_is_caught_between(string path)
    {
        using var runtime = new Runtime(new RuntimeOptions { Content = ShippedContent.Library });
        var room = Content.Require<Template>(path).Root.Copy();
        var ground = runtime.Navigation;
        room.Find("Door")!.GetAllInChildren<NavigationObstacle>().ForEach(obstacle => obstacle.Enabled = false);

        // Where the floor is open on both sides of a prop towards a corner standing diagonally off it, the gap between them either
        // lets the hero through or is not there: one narrower than him is a pocket that he is led into and held in.
        Assert.All(room.GetAllInChildren<NavigationObstacle>().Where(prop => prop.Radius > 0), prop =>
        {
            var centre = prop.Transform.Position;
            foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            {
                if (ground.IsWalkable(centre + new Vector3(1.5f * x, 0, 0)) && ground.IsWalkable(centre + new Vector3(0, 0, 1.5f * z)))
                {
                    // The probe lies 0.45 beyond the prop's radius on the diagonal. With radius
                    // 0.5 and corner (1, 1) that is 0.95 from the centre, or about 0.67 along each
                    // axis.
                    var between = centre + Vector3.Normalize(new Vector3(x, 0, z)) * (prop.Radius + 0.45f);
                    Assert.True(ground.IsWalkable(between), $"{prop.Owner} at {centre} leaves no way past towards ({x}, {z}).");
                }
            }
        });
    }
}
