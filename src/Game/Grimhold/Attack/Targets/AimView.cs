namespace Grimhold.Attack;

/// <summary>Holds the target marker of a character or of a stand-alone training dummy.</summary>
public sealed class AimView : SceneComponent
{
    [Authored] private Attacked _attacked = null!;
    [Authored] private Transform? _pointSpawnHpDamage;

    public Attacked Attacked => _attacked;
    public Transform PointSpawnHpDamage => _pointSpawnHpDamage ?? Transform;
}
