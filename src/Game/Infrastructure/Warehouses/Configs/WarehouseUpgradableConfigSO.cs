using Infrastructure.New;
using Infrastructure.Upgrades.Configs;

namespace Infrastructure.Warehouses.Configs;

/// <summary>A warehouse whose capacities follow levels: the first upgrade belongs to the first slot, and so on.</summary>
public sealed class WarehouseUpgradableConfigSO : WarehouseConfigSO
{
    [Authored] private string _name = "";
    [Authored] private string _description = "";
    [Authored] private List<UpgradeConfig> _upgradeConfigs = [];

    public string Name => _name;
    public string Description => _description;
    public List<UpgradeConfig> UpgradeConfigs => _upgradeConfigs;

    /// <summary>Refreshes the previews of the curves.</summary>
    public void OnValidate() => _upgradeConfigs.ForEach(upgrade => upgrade.OnValidate());
}
