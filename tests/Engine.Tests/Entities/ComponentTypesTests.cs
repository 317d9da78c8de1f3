/*
 * Checks that the component types used in an assembly's calls to pools and filters can be found
 * without running those calls, and then prepared.
 */
using Quorrel.Engine.Entities;

namespace Quorrel.Engine.Tests.Entities;

public sealed class ComponentTypesTests
{
    [Fact]
    public void The_types_asked_for_as_pools_and_filters_are_found_and_compile()
    {
        var found = ComponentTypes.AskedForIn(typeof(ComponentTypesTests).Assembly);

        // Other tests in this assembly ask for types too, so more may be found than these four.
        Assert.Superset(new HashSet<Type> { typeof(Apple), typeof(Pear), typeof(Plum), typeof(Stone) }, found.ToHashSet());
        Assert.DoesNotContain(typeof(Unasked), found);
        // Apple is asked for twice below but may be listed once only.
        Assert.Equal(found.Distinct(), found);
        ComponentTypes.Prepare(found);
    }

    // Never run: the calls only have to be in the assembly.
    private static void Systems(EntityWorld world)
    {
        world.Pool<Apple>().Add(0, new Apple(new Unasked()));
        world.Filter<Pear>().With<Plum>().Without<Stone>().Build();
        PoolOf<Apple>(world);
    }

    /// <summary>
    /// Here the type is still open; Apple is known only at the call in Systems.
    /// </summary>
    private static ComponentPool<T> PoolOf<T>(EntityWorld world) where T : struct => world.Pool<T>();

    private record struct Apple(Unasked Seed);

    private struct Pear;

    private struct Plum;

    private struct Stone;

    private struct Unasked;
}
