/*
 * Each run copies the rounds left, the reload flag and the reload timer from the selected weapon's
 * entity into that weapon's status in the hero's storage. The copy goes one way, so a status
 * changed on its own is overwritten at the next run while its weapon stays selected. Init has to
 * come first, because it builds the filter and pools that Run reads.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Mirrors the hero's magazine into the weapon collection, so that it survives a change of weapon.</summary>
public sealed class WeaponMagazineSyncSystem : IInitSystem, IRunSystem
{
    private EntityFilter _heroes = null!;
    private ComponentPool<WeaponStorageComponent> _storages = null!;
    private ComponentPool<WeaponContainerComponent> _containers = null!;
    private ComponentPool<WeaponMagazine> _magazines = null!;

    public void Init(SystemGroup group)
    {
        _heroes = group.World.Filter<WeaponStorageComponent>().With<WeaponContainerComponent>().Build();
        _storages = group.World.Pool<WeaponStorageComponent>();
        _containers = group.World.Pool<WeaponContainerComponent>();
        _magazines = group.World.Pool<WeaponMagazine>();
    }

    public void Run()
    {
        foreach (var hero in _heroes)
        {
            ref var container = ref _containers.Get(hero);
            // The selection is tested first, because SelectedWeaponEntity is a dictionary lookup
            // that throws when no weapon is selected.
            if (container.IsWeaponSelected && _storages.Get(hero).Storage.FindStatus(container.SelectedWeapon) is { } status)
            {
                ref var magazine = ref _magazines.Get(container.SelectedWeaponEntity);
                (status.Left, status.IsReloading, status.ReloadTimer) = (magazine.Left, magazine.IsReloading, magazine.ReloadTimer);
            }
        }
    }
}
