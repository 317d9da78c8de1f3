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
        door.GetAllInChildren<NavigationObstacle>().ForEach(obstacle => obstacle.Enabled = false);
        var groups = room.Find("Groups")!.Children.Select(group =>
            group.Find("Points")!.Children.Select(point => point.Transform.Position).ToList()).ToList();

        Assert.All(groups, points => Assert.True(points.Count >= 2));
        Assert.All(groups.SelectMany(points => points).Append(door.Transform.Position - new Vector3(0, 0, 1)), point =>
        {
            Assert.True(Vector3.Distance(start, point) >= 9);
            Assert.True(runtime.Navigation.IsWalkable(point) && runtime.Navigation.FindPath(start, point, []));
        });
    }
}
