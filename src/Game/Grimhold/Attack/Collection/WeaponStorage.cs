using Infrastructure.DataBaseAdapters;

namespace Grimhold.Attack;

/// <summary>The hero's weapon collection: what is unlocked and what is selected, saved at every change.</summary>
public sealed class WeaponStorage
{
    private const string Key = "Player/WeaponStorage";
    private const Weapon FirstWeapon = Weapon.Piston;

    private readonly WeaponsContainerConfig _weaponsContainerConfig;
    private readonly DBAdapterCachedWithKey<WeaponStorageData> _dbAdapter;
    private readonly Dictionary<Weapon, WeaponStatus> _weaponStatuses = [];

    public WeaponStorage(WeaponsContainerConfig weaponsContainerConfig, IDataStorageService storage)
    {
        _weaponsContainerConfig = weaponsContainerConfig;
        _dbAdapter = new DBAdapterCachedWithKey<WeaponStorageData>(Key, storage);
        AllWeapons = [.. weaponsContainerConfig.List];
        foreach (var config in AllWeapons)
        {
            _weaponStatuses[config.WeaponId] = new WeaponStatus { Left = config.MagazineCapacity };
        }

        // A saved weapon may have left the game since; so may none have been chosen yet. A tool saved as the selection was put there
        // by an older game that took the rod for a weapon: the hero would stay without a gun, so he has his first one back.
        var saved = _dbAdapter.Get();
        Selected = Get(saved.SelectedWeapon) is null || IsTool(saved.SelectedWeapon) ? FirstWeapon : saved.SelectedWeapon;
        AllUnlockedWeapons.UnionWith(saved.UnlockedWeapons.Select(Get).OfType<WeaponConfig>());
        Save();
    }

    public event Action<Weapon>? OnSelectedWeapon;
    public event Action? OnUpdateSelectedWeapon;
    public event Action? OnUpdateUnlockedWeapons;

    public Weapon Selected { get; private set; }
    public IReadOnlyList<WeaponConfig> AllWeapons { get; }

    /// <summary>The configuration's own set, where the tool switch looks for tools.</summary>
    public HashSet<WeaponConfig> AllUnlockedWeapons => _weaponsContainerConfig.UnlockedWeapons;

    /// <summary>A new list of what is unlocked, without the tools.</summary>
    public List<Weapon> UnlockedWeapons => [.. AllUnlockedWeapons.Select(config => config.WeaponId).Where(IsWeapon)];

    /// <summary>
    /// The hero takes tools up unasked at the nodes they work, and never has one selected. The rod is one of them: it is taken out at
    /// the pond as the axe is at a tree, and finding it must not leave the hero holding it in place of his gun.
    /// </summary>
    public static bool IsTool(Weapon weapon) => weapon is Weapon.Axe or Weapon.Pick or Weapon.Rod;

    public static bool IsWeapon(Weapon weapon) => !IsTool(weapon);

    public bool IsUnlocked(WeaponConfig config) => AllUnlockedWeapons.Contains(config);

    public WeaponConfig? Get(Weapon weapon) => _weaponsContainerConfig[weapon];

    public WeaponStatus GetStatus(Weapon weapon) => _weaponStatuses[weapon];

    public WeaponStatus? FindStatus(Weapon weapon) => _weaponStatuses.GetValueOrDefault(weapon);

    public void Select(Weapon weapon)
    {
        Selected = weapon;
        Save();
        OnSelectedWeapon?.Invoke(weapon);
        OnUpdateSelectedWeapon?.Invoke();
    }

    public void Unlock(Weapon weapon)
    {
        AllUnlockedWeapons.Add(Get(weapon) ?? throw new ArgumentException($"{_weaponsContainerConfig} does not list {weapon}."));
        Save();
        OnUpdateUnlockedWeapons?.Invoke();
    }

    public void UnlockAndSelect(Weapon weapon)
    {
        Unlock(weapon);
        if (IsWeapon(weapon))
        {
            Select(weapon);
        }
    }

    private void Save() => _dbAdapter.ChangeValue(data =>
    {
        data.SelectedWeapon = Selected;
        data.UnlockedWeapons = [.. AllUnlockedWeapons.Select(config => config.WeaponId)];
    });
}

/// <summary>Links the hero's entity to the weapon collection.</summary>
public struct WeaponStorageComponent
{
    public WeaponStorage Storage;
}
