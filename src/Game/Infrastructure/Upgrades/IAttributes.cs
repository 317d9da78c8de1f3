using Quorrel.Modules.Description;

namespace Infrastructure.Upgrades;

/// <summary>A property that is raised level by level for a price.</summary>
public interface IAttributes
{
    event Action? OnUpgrade;

    ActionValue<bool> IsAvailable { get; }
    ResourceConfig PurchaseCurrency { get; }
    string Name { get; }
    Sprite? Icon { get; }
    int MaxLevel { get; }

    double GetCost();

    int GetLevel();

    string GetNextUpgradeInfo();

    string GetCurrentUpgradeInfo();

    void Upgrade();

    double GetValue(int level);

    double GetValue();
}

/// <summary>An attribute whose levels are grouped into tiers.</summary>
public interface IAttributeWithTier : IAttributes
{
    Sprite GetTierIcon();

    bool IsNewTier();

    int GetTierLevel();
}

/// <summary>Something that has upgradable attributes.</summary>
public interface IAttributesOwner
{
    IReadOnlyList<IAttributes> AttributesList { get; }
}
