using Infrastructure.Triggers;

namespace Grimhold.EnemyZone;

/// <summary>Marks the volume of the area that a group of enemies comes from.</summary>
public sealed class EnemyParentZone : SceneComponent;

/// <summary>Lists the enemy areas that a character stands in.</summary>
public sealed class EnemyParentZoneTrigger : Trigger<EnemyParentZone>;

/// <summary>The enemy areas that a character stands in.</summary>
public struct EnemyParentZoneComponent
{
    public List<EnemyParentZone> InTrigger;
    public Transform Parent;
}
