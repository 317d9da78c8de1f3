/*
 * Combines an UpgradeConfig's curves with a level saved under the slot's key. No level is cached:
 * cost, value and info texts read it through the adapter each time. Upgrade saves the new level
 * before it tells the owner and the listeners.
 */
using System.Globalization;
using Infrastructure.Containers.Base;
using Infrastructure.Upgrades.Configs;
using Quorrel.Modules.Description;

namespace Infrastructure.Upgrades;

/// <summary>The capacity level of one slot. Levels start at 1.</summary>
public sealed class WarehouseUpgrade : IAttributes
{
    private readonly UpgradeConfig _upgradeConfigs;
    private readonly IOwnerAttributeDbAdapter _dbAdapter;
    private readonly Action<string>? _onUpgrade;
    private IModel? _model;

    public WarehouseUpgrade(UpgradeConfig upgradeConfig, string resourceKey, IOwnerAttributeDbAdapter dbAdapter, Action<string> onUpgrade)
    {
        _upgradeConfigs = upgradeConfig;
        KeySlot = resourceKey;
        _dbAdapter = dbAdapter;
        // A slot with no saved level reads 0, so the first construction raises it to 1 and saves
        // that.
        if (GetLevel() == 0)
        {
            Upgrade();
        }

        // Stored last: the owner does not know this upgrade yet and must not hear of the first level.
        _onUpgrade = onUpgrade;
    }

    public event Action? OnUpgrade;

    public string KeySlot { get; }
    /// <summary>
    /// Counts as available as long as no model is set.
    /// </summary>
    public ActionValue<bool> IsAvailable => _model?.IsPurchased ?? new ActionValue<bool>(true);
    public ResourceConfig PurchaseCurrency => _upgradeConfigs.Cost.ResourceConfig;
    public string Name => _upgradeConfigs.Name;
    public Sprite? Icon => _upgradeConfigs.Icon;
    public int MaxLevel => _upgradeConfigs.MaxLevel;

    public void SetModel(IModel model) => _model = model;

    /// <summary>
    /// The price is looked up at the current level, so going from level 1 to 2 costs the curve's
    /// value at 1.
    /// </summary>
    public double GetCost() => _upgradeConfigs.Cost.GetValue(GetLevel());

    public int GetLevel() => _dbAdapter.GetAttributeData().GetLevel(KeySlot);

    /// <summary>
    /// Shows the gain, not the total: 100 now and 125 at the next level give "+25".
    /// </summary>
    public string GetNextUpgradeInfo() => string.Create(CultureInfo.InvariantCulture, $"+{GetValue(GetLevel() + 1) - GetValue()}");

    public string GetCurrentUpgradeInfo() => GetValue().ToString(CultureInfo.InvariantCulture);

    public void Upgrade()
    {
        var data = _dbAdapter.GetAttributeData();
        data.AddLevel(KeySlot);
        // Written back before the callbacks, so that they already read the new level.
        _dbAdapter.SetAttributeData(data);
        _onUpgrade?.Invoke(KeySlot);
        OnUpgrade?.Invoke();
    }

    /// <summary>
    /// Halves round to the even neighbour: 12.5 becomes 12 and 13.5 becomes 14.
    /// </summary>
    public double GetValue(int level) => Math.Round(_upgradeConfigs.Value.GetValue(level));

    public double GetValue() => GetValue(GetLevel());
}
