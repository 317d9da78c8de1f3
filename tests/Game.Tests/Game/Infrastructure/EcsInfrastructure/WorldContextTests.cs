/*
 * Checks the order in which an ECS world context runs and destroys its system groups, using
 * systems that write their names to a shared list. The groups are filled in a different order from
 * the one expected, so the result cannot come from the order of registration; only within a group
 * does that order count.
 */
using Infrastructure.EcsInfrastructure;
using Quorrel.Engine.Entities;

namespace Grimhold.Tests.EcsInfrastructure;

public sealed class WorldContextTests
{
    [Fact]
    public void A_context_runs_and_ends_its_groups_in_order_and_leaves_its_worlds_alone()
    {
        List<string> heard = [];
        var context = new EcsWorldContext(new EntityWorld(), new EntityWorld());
        context.AddToCommandWorld().Add(new Witness("command", heard));
        context.AddToMainWorldFixed().Add(new Witness("fixed", heard));
        context.AddToMainWorld().Add(new Witness("first", heard));
        context.AddToMainWorld().Add(new Witness("second", heard));
        Assert.Equal(IEcsCommand.NoRequester, context.CreateCommand<Order>().InvokedEntity);

        context.Tick();
        context.FixedTick();
        context.Destroy();

        Assert.Equal(["first", "second", "command", "fixed", "-first", "-second", "-fixed", "-command"], heard);
        // The command's entity is still there after Destroy, which ends the systems but does not
        // empty the worlds.
        Assert.Equal((0, 1), (context.MainWorld.EntityCount, context.CommandWorld!.EntityCount));
    }

    private record struct Order(int InvokedEntity) : IEcsCommand;

    private sealed class Witness(string name, List<string> heard) : IRunSystem, IDestroySystem
    {
        public void Run() => heard.Add(name);

        public void Destroy() => heard.Add($"-{name}");
    }
}
