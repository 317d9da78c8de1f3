namespace Grimhold.Attack;

/// <summary>A layer that damage has to wear down before it reaches health.</summary>
public struct ArmorComponent
{
    public float MaxArmor;
    public float Armor;
    public IHpView? ArmorView;

    public void Init(float value, IHpView? view) => (MaxArmor, Armor, ArmorView) = (value, value, view);

    /// <summary>Replaces whatever armour is left.</summary>
    public void UpdateMaxHp(float max)
    {
        MaxArmor = Armor = max;
        ArmorView?.SetHp(max, max);
    }

    public readonly void SetActive(bool shown) => ArmorView?.SetActive(shown);

    /// <summary>Takes a hit, and returns the part of it that gets through.</summary>
    public float Absorb(float damage)
    {
        if (Armor <= 0)
        {
            return damage;
        }

        var absorbed = float.Min(Armor, damage);
        Armor -= absorbed;
        if (Armor > 0)
        {
            ArmorView?.SetHp(MaxArmor, Armor);
        }
        else
        {
            SetActive(false);
        }

        return damage - absorbed;
    }
}
