using Grimhold.SafeZone;

namespace Grimhold.EnemyZone;

/// <summary>A place where zombies rise and patrol.</summary>
public sealed class EnemyZoneView : SceneComponent
{
    [Authored] private EnemyZoneConfig _enemyZoneConfig = null!;
    [Authored] private List<Transform> _points = [];
    [Authored] private Transform? _zonePoint;
    [Authored] private EnemyZoneDetectSafeZoneTrigger? _enemyZoneDetectSafeZoneTrigger;

    public EnemyZoneConfig EnemyZoneConfig => _enemyZoneConfig;
    public IReadOnlyList<Transform> Points => _points;
    public Transform ZonePoint => _zonePoint ?? Transform;
    public EnemyZoneDetectSafeZoneTrigger? EnemyZoneDetectSafeZoneTrigger => _enemyZoneDetectSafeZoneTrigger;

    /// <summary>Empty until the zone is switched on.</summary>
    public List<TriggerPoints> ZombiePoints { get; } = [];

    public void Init() => ZombiePoints.AddRange(_points.Select(point => new TriggerPoints(point)));

    /// <summary>Takes the view's own children as its points.</summary>
    public void InitTransformPoint() => _points = [.. Owner.Children.Select(child => child.Transform)];
}
