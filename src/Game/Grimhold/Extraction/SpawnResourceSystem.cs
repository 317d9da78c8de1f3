using Grimhold.Looting;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Extraction;

/// <summary>Asks the resource world for the pickups that nodes drop in this frame.</summary>
public sealed class SpawnResourceSystem(EcsWorldContext resources) : IInitSystem, IRunSystem
{
    /// <summary>A hero with a full backpack still fells what he stands by, and its pickups must not litter the ground for good.</summary>
    private static readonly AutoDestroyConfig Lifetime = new(60);

    private EntityFilter _dropping = null!;
    private ComponentPool<ExtractableResourceComponent> _nodes = null!;
    private ComponentPool<SpawnResourceCommandComponent> _drops = null!;

    public void Init(SystemGroup group)
    {
        _dropping = group.World.Filter<ExtractableResourceComponent>().With<SpawnResourceCommandComponent>().Build();
        _nodes = group.World.Pool<ExtractableResourceComponent>();
        _drops = group.World.Pool<SpawnResourceCommandComponent>();
    }

    public void Run()
    {
        foreach (int entity in _dropping)
        {
            ref var node = ref _nodes.Get(entity);
            var position = node.ExtractableResourceView.GetViewTransform.Position;
            resources.DropUnits(node.ResourceTemplateProvider, _drops.Get(entity).ChangedStateCount, position, Lifetime);
            _drops.Remove(entity);
        }
    }
}
