namespace Grimhold.Attack;

/// <summary>Holds the target marker of a character or of a stand-alone training dummy.</summary>
public sealed class AimView : SceneComponent
{
    [Authored] private Attacked _attacked = null!;
    [Authored] private Transform? _pointSpawnHpDamage;

    public Attacked Attacked => _attacked;
    public Transform PointSpawnHpDamage => _pointSpawnHpDamage ?? Transform;

    /// <summary>
    /// Puts a new marker in place of the old one, which counts as destroyed: the volume of a target that leaves the world tells no
    /// trigger, so triggers still list the old marker, and would list it twice once the body stands inside them again.
    /// </summary>
    protected override void OnRenewed(SceneComponent original)
    {
        var first = ((AimView)original)._attacked;
        var marker = _attacked.Owner.Add(new Attacked());
        marker.InitLayers(first.FractionLayer, first.AttackedByWeapons);
        _attacked.Remove();
        _attacked = marker;
    }
}
