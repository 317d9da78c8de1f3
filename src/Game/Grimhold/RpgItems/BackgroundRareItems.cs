/*
 * Pairs each rarity with a background sprite in an authored list, using a small key and value
 * class. Being a list, it keeps the authored order and does not reject a repeated rarity.
 */
namespace Grimhold.RpgItems;

public enum RarityType
{
    Common = 1,
    Uncommon = 2,
    Rare = 3,
    Epic = 4,
    Legendary = 5,
}

/// <summary>The background picture of each rarity.</summary>
public sealed class BackgroundRareItems : ConfigAsset
{
    [Authored] private List<KVP<RarityType, Sprite>> _sprites = [];

    public IReadOnlyList<KVP<RarityType, Sprite>> Sprites => _sprites;
}

/// <summary>A pair that content can write.</summary>
public sealed class KVP<TKey, TValue>(TKey key, TValue value) where TKey : struct, Enum
{
    [Authored] private TKey _key = key;
    [Authored] private TValue _value = value;

    public KVP(KeyValuePair<TKey, TValue> pair) : this(pair.Key, pair.Value)
    {
    }

    /// <summary>
    /// Leaves the key at 0, which no RarityType member has, so Name would read "0".
    /// </summary>
    private KVP() : this(default, default!)
    {
    }

    public TKey Key => _key;

    public TValue Value => _value;

    public string Name => _key.ToString();
}
