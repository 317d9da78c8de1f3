/*
 * Sends a hundred walkers between random points, with the base unbuilt and fully built, and checks
 * that each ends where the path search said its route would end.
 */
using Grimhold.Playtest.Building;
using Grimhold.Playtest.Fights;
using Quorrel.Engine.Navigation;

namespace Grimhold.Tests.Shipped;

public sealed class BaseNavigationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walkers_sent_all_over_the_map_get_as_near_as_the_rivers_allow(bool built)
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        if (built)
        {
            new Builder(game.Host).RaiseAll();
        }

        game.Wait(5);
        var ground = game.Runtime.Navigation;
        List<Vector3> route = [];
        List<(NavigationAgent Agent, Vector3 End)> walkers = [];
        // Only the start must be walkable; a rejected start draws a new pair, so there are always
        // 100 walkers.
        while (walkers.Count < 100)
        {
            var (from, to) = (Anywhere(), Anywhere());
            if (ground.IsWalkable(from))
            {
                // The result is ignored because a target out of reach is allowed: the route's last
                // corner is then the expected end. It is copied out before the next search reuses
                // the list.
                ground.FindPath(from, to, route);
                var walker = new SceneObject("Walker");
                walker.Transform.Position = from;
                walkers.Add((walker.Add(new NavigationAgent { Speed = 7, Radius = 0 }), route[^1]));
                walkers[^1].Agent.Destination = to;
            }
        }

        // Crossing the full 268 units of x at speed 7 takes about 38 seconds, which leaves some of
        // the wait for detours.
        game.Wait(50);

        Assert.All(walkers, walker => Assert.Equal(0, Vector3.Distance(walker.Agent.Transform.Position, walker.End), 0.3));
    }

    private static Vector3 Anywhere() => new(GameRandom.Range(-230f, 38f), 0, GameRandom.Range(-28f, 28f));
}
