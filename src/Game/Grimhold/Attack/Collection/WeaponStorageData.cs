namespace Grimhold.Attack;

/// <summary>The saved part of the hero's weapon collection.</summary>
public sealed class WeaponStorageData : Data
{
    public List<Weapon> UnlockedWeapons = [];
    public Weapon SelectedWeapon = Weapon.None;
}
