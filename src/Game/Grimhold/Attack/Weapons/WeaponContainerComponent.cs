namespace Grimhold.Attack;

/// <summary>A shooter's selected weapon, and the parts of its view that a weapon drives.</summary>
public struct WeaponContainerComponent
{
    public IWeaponAnimationView Animator;

    /// <summary>The entity of the selected weapon; never more than one entry.</summary>
    public Dictionary<Weapon, int> WeaponEntities;

    public Weapon SelectedWeapon;

    /// <summary>The weapon to return to after a tool.</summary>
    public Weapon DefaultWeapon;

    public IGetter<IWeaponView> WeaponView;
    public AttackedTrigger AttackedTrigger;
    public ISelector<Weapon> WeaponSelector;
    public double DamageMultiplier;

    public readonly bool IsWeaponSelected => SelectedWeapon >= 0;
    public readonly int SelectedWeaponEntity => WeaponEntities[SelectedWeapon];
    public readonly int DefaultWeaponEntity => WeaponEntities[DefaultWeapon];

    public void Init(
        Weapon defaultWeapon,
        ISelector<Weapon> weaponSelector,
        IWeaponAnimationView weaponAnimationView,
        AttackedTrigger attackedTrigger,
        IGetter<IWeaponView> weaponView)
    {
        DefaultWeapon = defaultWeapon;
        WeaponSelector = weaponSelector;
        Animator = weaponAnimationView;
        AttackedTrigger = attackedTrigger;
        WeaponView = weaponView;
        WeaponEntities = [];
        SelectedWeapon = Weapon.None;
    }
}

/// <summary>The weapons that a shooter may use.</summary>
public struct WeaponsContainerConfigComponent
{
    public WeaponsContainerConfig WeaponsContainerConfig;
}
