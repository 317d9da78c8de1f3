/*
 * Copies the safe zone contacts of each watched node into its InSafeZone flag. A node outside
 * stays watched, so a safe zone that reaches it later is still noticed.
 */
using Grimhold.SafeZone;

namespace Grimhold.Extraction;

/// <summary>Notes which nodes lie in a safe zone. One that does is not checked again until it regrows.</summary>
public sealed class ExtractableSafeZoneSystem : IInitSystem, IRunSystem
{
    private EntityFilter _unsettled = null!;
    private ComponentPool<ExtractableResourceComponent> _nodes = null!;
    private ComponentPool<SafeZoneDetectComponent> _safeZones = null!;

    public void Init(SystemGroup group)
    {
        _unsettled = group.World.Filter<ExtractableResourceComponent>().With<SafeZoneDetectComponent>().Build();
        _nodes = group.World.Pool<ExtractableResourceComponent>();
        _safeZones = group.World.Pool<SafeZoneDetectComponent>();
    }

    public void Run()
    {
        foreach (int entity in _unsettled)
        {
            bool isSafe = _safeZones.Get(entity).Count > 0;
            _nodes.Get(entity).InSafeZone = isSafe;
            if (isSafe)
            {
                // Drops the node from the filter, which freezes InSafeZone at true until
                // ExtractableGrowthSystem adds the component again.
                _safeZones.Remove(entity);
            }
        }
    }
}
