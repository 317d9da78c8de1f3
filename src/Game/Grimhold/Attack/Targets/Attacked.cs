using Grimhold.Characters;

namespace Grimhold.Attack;

/// <summary>Marks an object that can be damaged. It leaves targeting by being deactivated.</summary>
public sealed class Attacked : SceneComponent, IAttacked, IAttakedByWeapon
{
    public const int Unbound = -1;

    [Authored] private FractionLayer _fractionLayer;
    [Authored] private WeaponLayer _attackedByWeapons;

    /// <summary>The main-world entity that takes this target's damage.</summary>
    public int Entity { get; private set; } = Unbound;

    /// <summary>Triggers keep listing a deactivated target, so their readers have to ask this.</summary>
    public bool IsActiveSelf { get; private set; }

    public FractionLayer FractionLayer => _fractionLayer;
    public WeaponLayer AttackedByWeapons => _attackedByWeapons;
    public Vector3 Position => Transform.Position;
    public SceneObject SceneObject => Owner;

    public void Init(int entity) => Entity = entity;

    public void InitLayers(FractionLayer fraction, WeaponLayer weaponLayers)
    {
        _fractionLayer = fraction;
        _attackedByWeapons = weaponLayers;
    }

    /// <summary>The one test behind all targeting and every hit. An empty mask matches nothing.</summary>
    public bool IsTargetFor(FractionLayer fractions, WeaponLayer weapon) =>
        (_fractionLayer & fractions) > 0 && (_attackedByWeapons & weapon) > 0;

    protected override void OnRenewed(SceneComponent original)
    {
        Entity = Unbound;
        InitLayers(((Attacked)original)._fractionLayer, ((Attacked)original)._attackedByWeapons);
    }

    protected override void OnSwitchedOn() => IsActiveSelf = true;

    protected override void OnSwitchedOff() => IsActiveSelf = false;
}
