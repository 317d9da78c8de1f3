using Infrastructure.Components;
using Infrastructure.Warehouses.Models;
using Quorrel.Modules.Warehouse.Configs;

namespace Grimhold.BuildingSystems;

/// <summary>Makes the warehouse that collects a series of prices.</summary>
public static class CostWarehouse
{
    /// <summary>There is a slot for each resource that any price names; the current price is set as capacities later.</summary>
    public static WarehouseContext Create(Container container, string key, IEnumerable<ResourceValue> costs, double capacity = 0) =>
        new(container, new WarehouseConfig(
            key, [.. costs.Select(cost => cost.ResourceConfig).Distinct().Select(each => new SlotConfig(each, capacity))]));
}
