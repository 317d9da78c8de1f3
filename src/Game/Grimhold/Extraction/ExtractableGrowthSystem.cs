/*
 * Takes a node from Growth to Mature in a single step, showing its full extraction level without
 * any stages between.
 */
using Grimhold.Attack;
using Grimhold.SafeZone;

namespace Grimhold.Extraction;

/// <summary>Grows a landed node to its full size at once and makes it a target again.</summary>
public sealed class ExtractableGrowthSystem() : NodeStateSystem(ResourceState.Growth)
{
    private ComponentPool<SafeZoneDetectComponent> _safeZones = null!;
    private ComponentPool<AttackedComponent> _targets = null!;

    public override void Init(SystemGroup group)
    {
        base.Init(group);
        _safeZones = group.World.Pool<SafeZoneDetectComponent>();
        _targets = group.World.Pool<AttackedComponent>();
    }

    protected override void Run(int entity, ref ExtractableResourceComponent node)
    {
        var view = node.ExtractableResourceView;
        view.SetExtractedLevel(node.ExtractionCount);
        node.Timer = 0;
        node.State = ResourceState.Mature;
        // Puts the node back under the watch of ExtractableSafeZoneSystem, which removes this
        // component once it finds a node safe.
        _safeZones.Add(entity, new(view.GetSafeZoneResourceTrigger.OnStayInTrigger));
        // The component dates from the node's creation, where ExtractionAreaFactorySystem leaves
        // it inactive on nodes that start out cooling.
        _targets.Get(entity).SetActive(true);
    }
}
