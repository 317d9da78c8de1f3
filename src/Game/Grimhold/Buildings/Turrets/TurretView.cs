/*
 * Shows one tier of the turret at a time and hands out that tier's parts. The current level picks
 * the tier, so the head, weapon and animation properties change their answer when the level does,
 * and code that stored them earlier holds the old tier's parts. An upgrade also switches on the
 * new tier's camera for a short close-up.
 */
using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.UpgradableObjects;

namespace Grimhold.Buildings;

/// <summary>A turret in the scene, with a tier for each level.</summary>
public sealed class TurretView : UpgradableObjectView
{
    private const float CloseUpSeconds = 2;

    [Authored] private WeaponsContainerConfig _weaponConfigs = null!;
    [Authored] private Weapon _weaponDefault = Weapon.MiniGun;
    [Authored] private AttackedTrigger _attackedTrigger = null!;
    [Authored] private List<TurretSelectorsContainer> _tiers = [];
    [Authored] private FractionLayer _fractionLayer = FractionLayer.Red;

    /// <summary>How analytics calls this turret.</summary>
    [Authored] private string _name = "";
    [Authored] private string _levelNumber = "";

    /// <summary>
    /// An index into the tiers, so level 0, the unbuilt turret, needs a tier of its own: levels 0
    /// to 3 take four entries.
    /// </summary>
    private int _currentLevel;

    public Vector3 Position => Transform.Position;

    /// <summary>The part of the present tier that turns to its target.</summary>
    public Transform Head => Tier.Head;

    public AttackedTrigger AttackedTrigger => _attackedTrigger;
    public WeaponsContainerConfig WeaponsContainerConfig => _weaponConfigs;
    public ISelector<Weapon> WeaponSelectorView => Tier.WeaponSelectorView;
    public IGetter<IWeaponView> WeaponView => Tier.WeaponSelectorView;
    public IWeaponAnimationView WeaponAnimationView => Tier.TurrellWeaponAnimationView;
    public Weapon DefaultWeapon => _weaponDefault;
    public FractionLayer FractionLayer => _fractionLayer;
    public string Name => _name;
    public string LevelNumber => _levelNumber;

    private TurretSelectorsContainer Tier => _tiers[_currentLevel];

    public override void UpgradeView(int level)
    {
        SetView(level);
        // Kept in a local because the tier may change before the delay ends; the camera switched
        // off must be the one switched on here.
        var camera = Tier.Camera;
        camera.Active = true;
        // Bound to this view, so the delayed call does not outlive it.
        Tweens.After(CloseUpSeconds, () => camera.Active = false).BoundTo(this);
        RaiseUpgrade();
    }

    protected override void ShowLevel(int level)
    {
        // Set before the tiers are switched, so anything that reads the current tier from then on
        // gets the new one.
        _currentLevel = level;
        for (var i = 0; i < _tiers.Count; i++)
        {
            _tiers[i].Owner.Active = i == level;
        }
    }
}
