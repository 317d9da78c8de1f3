using Grimhold.Attack.Systems;

namespace Infrastructure.EcsInfrastructure.Schedule;

/// <summary>The systems that take a shooter from choosing a weapon to firing it, for every world that holds shooters.</summary>
public static class WeaponSystems
{
    /// <summary>The group needs the attack-entity world and the sound world attached.</summary>
    public static SystemList AddWeaponSystems(this SystemList systems) => systems
        .Add<ChangerWeaponSystem>()
        .Add<WeaponAimPlayerSystem>()
        .Add<ReloadWeaponMagazineSystem>()
        .Add<ShootCommandFactory>()
        .Add<ShootSystem>()
        .Add<WeaponAttackBreakSystem>()
        .Add<WeaponAttackShootingSystem>()
        .Add<WeaponMagazineSyncSystem>();
}
