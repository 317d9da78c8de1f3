/*
 * Takes a magazine that cannot fire through its reload. The first frame breaks off the attack and
 * starts the reload, later frames add time, and the last one fills the magazine again. The
 * animation's reloading flag is switched at both ends.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Reloads empty magazines.</summary>
public sealed class ReloadWeaponMagazineSystem : IInitSystem, IRunSystem
{
    private EntityFilter _loaded = null!;
    private ComponentPool<WeaponComponent> _weapons = null!;
    private ComponentPool<WeaponMagazine> _magazines = null!;

    public void Init(SystemGroup group)
    {
        _loaded = group.World.Filter<WeaponComponent>().With<WeaponMagazine>().Build();
        _weapons = group.World.Pool<WeaponComponent>();
        _magazines = group.World.Pool<WeaponMagazine>();
    }

    public void Run()
    {
        foreach (var entity in _loaded)
        {
            ref var magazine = ref _magazines.Get(entity);
            if (magazine.CanFire)
            {
                continue;
            }

            ref var weapon = ref _weapons.Get(entity);
            if (!magazine.IsReloading)
            {
                weapon.BreakAttack();
                magazine.StartReload();
                weapon.WeaponAnimationView.SetReloading(true);
            }
            else if ((magazine.ReloadTimer += GameTime.Delta) >= magazine.RealodTime)
            {
                // The magazine's own reload time is passed back in, so it stays the same for the
                // next reload.
                magazine.Init(weapon.WeaponConfig.MagazineCapacity, magazine.RealodTime);
                weapon.WeaponAnimationView.SetReloading(false);
            }
        }
    }
}
