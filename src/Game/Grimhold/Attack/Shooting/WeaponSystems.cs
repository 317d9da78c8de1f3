namespace Grimhold.Attack.Systems;

/// <summary>The systems that take a shooter from choosing a weapon to firing it, for every world that holds shooters.</summary>
public static class WeaponSystems
{
    /// <summary>The group needs the attack-entity world and the sound world attached.</summary>
    public static SystemGroup AddWeaponSystems(this SystemGroup group) => group
        .Add(new ChangerWeaponSystem())
        .Add(new WeaponAimPlayerSystem())
        .Add(new ReloadWeaponMagazineSystem())
        .Add(new ShootCommandFactory())
        .Add(new ShootSystem())
        .Add(new WeaponAttackBreakSystem())
        .Add(new WeaponAttackShootingSystem())
        .Add(new WeaponMagazineSyncSystem());
}
