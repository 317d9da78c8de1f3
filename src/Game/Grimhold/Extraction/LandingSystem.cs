/*
 * Takes the place again for a node in the Landing state, shows its lowest level, refills its
 * health and passes it on to Growth with the timer at zero.
 */
using Grimhold.Attack;

namespace Grimhold.Extraction;

/// <summary>Puts a node whose cooldown is over back on its place, with full health.</summary>
public sealed class LandingSystem() : NodeStateSystem(ResourceState.Landing)
{
    private ComponentPool<ExtractionAreaComponent> _areas = null!;
    private ComponentPool<HpComponent> _healths = null!;

    public override void Init(SystemGroup group)
    {
        base.Init(group);
        _areas = group.World.Pool<ExtractionAreaComponent>();
        _healths = group.World.Pool<HpComponent>();
    }

    protected override void Run(int entity, ref ExtractableResourceComponent node)
    {
        // Without its area the node stays in Landing, untouched, and is tried again on the next
        // run.
        if (!_areas.Has(node.EntityArea))
        {
            return;
        }

        node.Place.IsFree = false;
        node.State = ResourceState.Growth;
        node.Timer = 0;
        node.ExtractableResourceView.SetExtractedLevel(0);
        _healths.Get(entity).Hp = node.MaxHp;
    }
}
