/*
 * Checks the life of entities, the storage of their components and the filters that list them.
 * Entities are plain integers, and a test reaches their data through the pools and filters of one
 * shared world. xUnit creates the class anew for each test, so each starts with an empty world
 * whose first entity is 0.
 */
using Quorrel.Engine.Entities;

namespace Quorrel.Engine.Tests.Entities;

public sealed class EntityWorldTests
{
    /// <summary>
    /// The sizes are tiny so that ordinary tests already make the storage grow.
    /// </summary>
    private readonly EntityWorld _world = new(new WorldSizes(2, 2, 2, 2, 2, 2, 2));

    [Fact]
    public void An_entity_ends_with_its_last_component_and_its_id_comes_back_clean()
    {
        var numbers = _world.Pool<Number>();
        var tags = _world.Pool<Tag>();
        int entity = _world.NewEntity();
        numbers.Add(entity, new Number(1));
        // A second Add replaces the value, which is why Removed later reports only the 2.
        numbers.Add(entity, new Number(2));
        tags.Add(entity);
        var removed = new List<Number>();
        numbers.Removed += removed.Add;

        tags.Remove(entity);
        Assert.True(_world.IsAlive(entity));
        numbers.Remove(entity);
        // The entity ended with its last component on the line before, so this Delete must change
        // nothing and raise no second Removed.
        _world.Delete(entity);

        Assert.Equal([new Number(2)], removed);
        Assert.Equal(0, _world.EntityCount);
        Assert.Throws<InvalidOperationException>(() => numbers.Add(entity));
        Assert.Equal(entity, _world.NewEntity());
        Assert.False(numbers.Has(entity));
        // The freed id was used up by the call above, so this one has to be different.
        Assert.NotEqual(entity, _world.NewEntity());
    }

    [Fact]
    public void A_reference_survives_the_growth_of_its_pool()
    {
        var numbers = _world.Pool<Number>();
        // The reference points straight into the pool's storage. If growth moved the components to
        // a new array, the write of 7 would land in the old one and Get(0) would not see it.
        ref var first = ref numbers.AddToNewEntity();
        for (int i = 0; i < 1000; i++)
        {
            numbers.AddToNewEntity();
        }

        first.Value = 7;

        Assert.Equal(7, numbers.Get(0).Value);
    }

    [Fact]
    public void A_filter_keeps_arrival_order_and_can_be_changed_while_walked()
    {
        var numbers = _world.Pool<Number>();
        for (int i = 0; i < 4; i++)
        {
            numbers.AddToNewEntity(new Number(i));
        }

        var filter = _world.Filter<Number>().Without<Tag>().Build();
        var seen = new List<int>();
        // At entity 0 the walk loses 1 by deletion and 2 by its tag, and a new entity arrives. The
        // walk under way skips the lost ones and does not reach the newcomer, while a walk started
        // inside it sees the new state.
        foreach (int entity in filter)
        {
            seen.Add(numbers.Get(entity).Value);
            if (entity == 0)
            {
                _world.Delete(1);
                _world.Pool<Tag>().Add(2);
                numbers.AddToNewEntity(new Number(9));
                Assert.Equal([0, 3, 9], Values(filter));
            }
        }

        // Without its tag entity 2 matches again, but joins at the end: the order is that of
        // arrival, not of ids.
        _world.Pool<Tag>().Remove(2);

        Assert.Equal([0, 3], seen);
        Assert.Equal([0, 3, 9, 2], Values(filter));
    }

    [Fact]
    public void Filters_that_ask_for_the_same_types_are_one_whatever_the_order()
    {
        var filter = _world.Filter<Number>().With<Tag>().Without<Mark>().Build();

        Assert.Same(filter, _world.Filter<Tag>().With<Number>().Without<Mark>().Build());
        // Asking for Number twice makes no difference either.
        Assert.Same(filter, _world.Filter<Number>().With<Tag>().With<Number>().Without<Mark>().Build());
        Assert.NotSame(filter, _world.Filter<Number>().With<Tag>().Build());
        Assert.NotSame(filter, _world.Filter<Number>().Without<Tag>().Without<Mark>().Build());
        Assert.NotSame(filter, _world.Filter<Number>().With<Tag>().With<Mark>().Build());
    }

    private List<int> Values(EntityFilter filter)
    {
        var values = new List<int>();
        foreach (int entity in filter)
        {
            values.Add(_world.Pool<Number>().Get(entity).Value);
        }

        return values;
    }

    private record struct Number(int Value);

    private struct Tag;

    private struct Mark;
}
