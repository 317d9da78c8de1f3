using Infrastructure.Triggers;

namespace Grimhold.SafeZone;

/// <summary>Marks a protected area.</summary>
public sealed class SafeZoneCollider : SceneComponent
{
    /// <summary>Where zombies that stray inside are drawn to.</summary>
    public Transform? TurretPoint;
}

/// <summary>Lists the safe zones that the hero stands in.</summary>
public sealed class SafeZonePlayerTrigger : Trigger<SafeZoneCollider>;

/// <summary>Lists the safe zones that a zombie stands in.</summary>
public sealed class SafeZoneEnemyTrigger : Trigger<SafeZoneCollider>;

/// <summary>Lists the safe zones that a resource node grows in.</summary>
public sealed class SafeZoneResourceTrigger : Trigger<SafeZoneCollider>;

/// <summary>Lists the safe zones that overlap a spawn zone.</summary>
public sealed class EnemyZoneDetectSafeZoneTrigger : Trigger<SafeZoneCollider>;
