namespace Grimhold.Attack;

/// <summary>The weapons that a kind of shooter may use.</summary>
public sealed class WeaponsContainerConfig : ConfigAsset
{
    [Authored] private List<WeaponConfig> _weaponConfigs = [];

    /// <summary>When set, only the start pack is unlocked at first.</summary>
    [Authored] private bool _blockWeapons;

    [Authored] private List<WeaponConfig> _startPack = [];

    private Dictionary<Weapon, WeaponConfig>? _weaponDict;
    private HashSet<WeaponConfig>? _unlockedWeapons;

    public IReadOnlyList<WeaponConfig> List => _weaponConfigs;

    /// <summary>One set for every owner of this container: the hero's collection adds its unlocks to it.</summary>
    public HashSet<WeaponConfig> UnlockedWeapons => _unlockedWeapons ??= [.. _blockWeapons ? _startPack : _weaponConfigs];

    public WeaponConfig? this[Weapon weapon] => GetValue(weapon);

    public WeaponConfig? this[WeaponLayer mask] => GetValue(mask);

    public WeaponConfig? GetValue(Weapon weapon) =>
        (_weaponDict ??= _weaponConfigs.ToDictionary(config => config.WeaponId)).GetValueOrDefault(weapon);

    /// <summary>The first unlocked weapon of any layer in the mask.</summary>
    public WeaponConfig? GetValue(WeaponLayer mask)
    {
        foreach (var config in UnlockedWeapons)
        {
            if ((config.WeaponLayer & mask) > 0)
            {
                return config;
            }
        }

        return null;
    }
}
