namespace Grimhold.BuildingSystems;

/// <summary>One upgraded value of the hero.</summary>
public sealed record CharacterParams(double Value);

/// <summary>
/// The hero's health, damage multiplier and backpack capacity as buildings have set them. An absent one has had no upgrade.
/// </summary>
public sealed class UpgradeCharacterParams
{
    public event Action? OnUpdateHp;

    public event Action? OnUpdateDamageMultiplier;

    public event Action? OnUpdateInventory;

    public CharacterParams? Hp { get; set; }

    public CharacterParams? DamageMultiplier { get; set; }

    public CharacterParams? Inventory { get; set; }

    public void SetHp(double value)
    {
        Hp = new CharacterParams(value);
        OnUpdateHp?.Invoke();
    }

    public void SetDamageMultiplier(double value)
    {
        DamageMultiplier = new CharacterParams(value);
        OnUpdateDamageMultiplier?.Invoke();
    }

    public void Setinventory(double value)
    {
        Inventory = new CharacterParams(value);
        OnUpdateInventory?.Invoke();
    }
}
