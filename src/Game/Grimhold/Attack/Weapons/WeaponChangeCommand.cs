namespace Grimhold.Attack;

/// <summary>Put on a shooter, this is the one way to give it a weapon or a tool.</summary>
public struct WeaponChangeCommand
{
    public Weapon Weapon;
    public float MultiplicatorAttackRadius;

    /// <summary>When present, becomes the weapon to return to after a tool.</summary>
    public Weapon? WeaponDefault;

    /// <summary>Takes a weapon up for good, at its own reach.</summary>
    public static WeaponChangeCommand AsDefault(Weapon weapon) =>
        new() { Weapon = weapon, MultiplicatorAttackRadius = 1, WeaponDefault = weapon };
}
