/*
 * Holds the authored data of an upgrade line and exposes it read-only by property.
 * WarehouseUpgrade looks up Cost and Value by level, while OnValidate passes the line's maximum
 * level to both curves.
 */
using Infrastructure.Components;
using Infrastructure.Configs;

namespace Infrastructure.Upgrades.Configs;

/// <summary>One line of upgrades: what each level costs and yields.</summary>
public sealed class UpgradeConfig
{
    [Authored] private string _name = "";
    [Authored] private int _maxLevel;
    [Authored] private Sprite? _icon;
    [Authored] private Sprite[] tiersIcons = [];
    [Authored] private string _description = "";
    [Authored] private CostComponent _costComponent = new();
    [Authored] private ValueComponent _valueComponent = new();
    [Authored] private Required _dependencyProduction = new();

    public string Name => _name;
    public int MaxLevel => _maxLevel;
    public Sprite? Icon => _icon;
    public Sprite[] TiersIcons => tiersIcons;
    public string Description => _description;
    public CostComponent Cost => _costComponent;
    public ValueComponent Value => _valueComponent;
    /// <summary>
    /// Can be null, so callers have to allow for a line without a dependency.
    /// </summary>
    public IRequired? DependencyProduction => _dependencyProduction.Result;

    /// <summary>Refreshes the previews of the curves.</summary>
    public void OnValidate()
    {
        // Both curves get the same maximum, so their previews cover the same levels.
        _costComponent.SetMaxLevel(_maxLevel);
        _valueComponent.SetMaxLevel(_maxLevel);
    }
}
