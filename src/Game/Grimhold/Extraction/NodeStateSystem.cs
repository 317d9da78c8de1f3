/*
 * Walks the entities that have a node, health and a target component, and hands those in the
 * wanted state to the subclass. The node goes by reference, so a state set there is stored at
 * once. An override of Init must call this one, which builds the filter.
 */
using Grimhold.Attack;

namespace Grimhold.Extraction;

/// <summary>A system that works on the nodes that are in one state.</summary>
public abstract class NodeStateSystem(ResourceState state) : IInitSystem, IRunSystem
{
    private EntityFilter _entities = null!;
    private ComponentPool<ExtractableResourceComponent> _nodes = null!;

    public virtual void Init(SystemGroup group)
    {
        _entities = group.World.Filter<ExtractableResourceComponent>().With<HpComponent>().With<AttackedComponent>().Build();
        _nodes = group.World.Pool<ExtractableResourceComponent>();
    }

    public void Run()
    {
        foreach (int entity in _entities)
        {
            ref var node = ref _nodes.Get(entity);
            if (node.State == state)
            {
                Run(entity, ref node);
            }
        }
    }

    protected abstract void Run(int entity, ref ExtractableResourceComponent node);
}
