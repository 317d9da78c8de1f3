/*
 * Sets slot capacities from upgrade levels, and unlocks the warehouse once a level is above zero.
 * The base constructor runs first, so reserved amounts are given back against the capacities the
 * warehouse came with, before levels are applied here. Later level changes arrive through the
 * callback given to each upgrade and take the same path, Apply.
 */
using Infrastructure.Containers.Base;
using Infrastructure.Transactions;
using Infrastructure.Upgrades;
using Infrastructure.Upgrades.Configs;
using Infrastructure.Warehouses.Models;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Configs;

namespace Infrastructure.Warehouses.Services;

/// <summary>A warehouse service whose slots may take their capacity from saved levels.</summary>
public sealed class WarehouseService : WarehouseServiceBase, IAttributesOwner
{
    private readonly List<WarehouseUpgrade> _upgrades = [];

    public WarehouseService(
        WarehouseUpgradeDbAdapter dbAdapter,
        WarehouseConfig warehouseConfig,
        WarehousesGroup warehouseGroup,
        ResourceConfigsDictProvider provider,
        ContextDictionary contextDictionary,
        List<UpgradeConfig>? upgradeConfigs)
        : base(warehouseConfig, warehouseGroup, provider)
    {
        // Without a list nothing is locked or resized, and the base's unlocked state stands.
        if (upgradeConfigs is null)
        {
            return;
        }

        // An empty list unlocks; otherwise the warehouse starts locked until Apply meets a level
        // above zero.
        SetActivate(upgradeConfigs.Count == 0);
        // Pairs upgrades with slots by position. More upgrades than slots makes Dequeue throw;
        // with fewer, the remaining slots keep their capacity.
        var resourceKeys = new Queue<string>(warehouseConfig.SlotConfigs.Select(slot => slot.ResourceConfig.GetKey()));
        foreach (var config in upgradeConfigs)
        {
            // The callback looks its upgrade up by key, because the variable cannot be used inside
            // its own initializer. It finds only upgrades already added to the list.
            var upgrade = new WarehouseUpgrade(
                config, resourceKeys.Dequeue(), dbAdapter, key => Apply(_upgrades.First(each => each.KeySlot == key)));
            if (config.DependencyProduction is { } dependency)
            {
                Link(upgrade, dependency, contextDictionary);
            }

            _upgrades.Add(upgrade);
            Apply(upgrade);
        }
    }

    public event Action<IResourceConfig>? OnUpgradeSlot;

    public IReadOnlyList<IAttributes> AttributesList => _upgrades;

    private static void Link(WarehouseUpgrade upgrade, IKeyHolder dependency, ContextDictionary contexts)
    {
        if (contexts.ContainsKey(dependency))
        {
            upgrade.SetModel(contexts.GetItem(dependency).GetIModel());
            return;
        }

        // The dependency's context may be added after this warehouse is built, so the link waits
        // for it, matching by key. The handler stays subscribed.
        contexts.OnAddItem += (holder, context) =>
        {
            if (holder.GetKey() == dependency.GetKey())
            {
                upgrade.SetModel(context.GetIModel());
            }
        };
    }

    /// <summary>
    /// Never locks again: a level back at zero only changes the capacity. OnUpgradeSlot comes last,
    /// so listeners read the new capacity and lock state.
    /// </summary>
    private void Apply(WarehouseUpgrade upgrade)
    {
        var resource = ResourceConfigs[upgrade.KeySlot];
        WarehouseGroup.SetCapacity(resource, upgrade.GetValue());
        if (upgrade.GetLevel() > 0 && !IsUnlocked)
        {
            SetActivate(true);
        }

        OnUpgradeSlot?.Invoke(resource);
    }
}
