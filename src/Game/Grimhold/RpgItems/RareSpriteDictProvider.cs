/*
 * Copies the configured sprites into a dictionary once, then finds one by rarity, or by weapon
 * through a fixed table.
 */
using Grimhold.Attack;

namespace Grimhold.RpgItems;

/// <summary>Finds the background that a prize is drawn on.</summary>
public sealed class RareSpriteDictProvider(BackgroundRareItems items)
{
    /// <summary>
    /// A rarity listed twice throws here, while one left out throws when it is looked up.
    /// </summary>
    private readonly Dictionary<RarityType, Sprite> _dictionary = items.Sprites.ToDictionary(entry => entry.Key, entry => entry.Value);

    public Sprite this[RarityType rarity] => _dictionary[rarity];

    public Sprite this[Weapon weapon] => this[RarityByWeapon(weapon)];

    public static RarityType RarityByWeapon(Weapon weapon) => weapon switch
    {
        Weapon.Ak47 => RarityType.Rare,
        Weapon.MiniGun => RarityType.Legendary,
        Weapon.Uzi => RarityType.Uncommon,
        _ => RarityType.Common,
    };
}
