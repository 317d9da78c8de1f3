/*
 * Waits for a building to reach a level above 0, then opens its zones through EnemyZoneInitSystem.
 * Initialize subscribes and also passes in the current level, so a building that already stands
 * opens them at once.
 */
using Grimhold.UpgradableObjects;

namespace Grimhold.EnemyZone;

/// <summary>Switches a group of spawn zones on as soon as its building stands.</summary>
public sealed class BinderZone(
    EnemyZoneInitSystem zoneSystem, UpgradableObjectConfig config, List<EnemyZoneView> zones, UpgradableObjectsContext objects)
    : IInitializer, IDisposable
{
    private IUpgradableObject? _building;

    public void Initialize()
    {
        _building = objects.GetContext(config).UpgradableObject;
        _building.OnUpdateLevel += OnUpdateLevel;
        OnUpdateLevel(_building.Level);
    }

    public void Dispose() => _building?.OnUpdateLevel -= OnUpdateLevel;

    private void OnUpdateLevel(int level)
    {
        if (level > 0)
        {
            // Unsubscribes first: a later upgrade would otherwise run InitEnemyZone again and give
            // each view a second entity and duplicate points.
            Dispose();
            zones.ForEach(zoneSystem.InitEnemyZone);
        }
    }
}
