/*
 * Compares the nodes of the main world with the workers of the group's world in each run. A node
 * that is in a safe zone and holds the worker's resource joins that worker's list. Nothing is
 * taken off the list here; UnitGoToExtractableSystem reads it and checks which nodes are mature.
 */
using Grimhold.Extraction;

namespace Grimhold.Unit;

/// <summary>Teaches each worker the nodes of its resource that lie in a safe zone.</summary>
public sealed class UnitExtractableCaptureSystem(EntityWorld mainWorld) : IInitSystem, IRunSystem
{
    private readonly EntityFilter _nodeEntities = mainWorld.Filter<ExtractableResourceComponent>().Build();
    private readonly ComponentPool<ExtractableResourceComponent> _nodes = mainWorld.Pool<ExtractableResourceComponent>();

    private EntityFilter _workers = null!;
    private ComponentPool<UnitExtractableCaptureComponent> _knownNodes = null!;

    public void Init(SystemGroup group)
    {
        _workers = group.World.Filter<UnitExtractableCaptureComponent>().Build();
        _knownNodes = group.World.Pool<UnitExtractableCaptureComponent>();
    }

    public void Run()
    {
        foreach (int worker in _workers)
        {
            // By reference, since the list made below must land in the stored component and not in
            // a copy.
            ref var known = ref _knownNodes.Get(worker);
            foreach (int entity in _nodeEntities)
            {
                ref var node = ref _nodes.Get(entity);
                // The list stays null until the first match, and Contains keeps later runs from
                // adding the same entity twice.
                if (node.InSafeZone && node.ResourceTemplateProvider.GetResourceConfig() == known.ResourceConfig
                    && !(known.Extractables ??= []).Contains(entity))
                {
                    known.Extractables.Add(entity);
                }
            }
        }
    }
}
