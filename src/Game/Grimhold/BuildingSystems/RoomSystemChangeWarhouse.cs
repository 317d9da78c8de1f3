using Infrastructure.Components;
using Infrastructure.Warehouses.Services;

namespace Grimhold.BuildingSystems;

/// <summary>Sets a price as the capacities of a cost warehouse.</summary>
public static class RoomSystemChangeWarhouse
{
    /// <summary>Time for the player to step off the pad before the next price starts to drain the backpack.</summary>
    public const float PriceChangeSeconds = 4;

    /// <summary>Empties and closes the warehouse, and opens it for the new price a little later.</summary>
    /// <returns>The pending opening, which the caller must kill before a newer change.</returns>
    public static Tween ChangeWarhouse(IWarehouseService warehouse, IReadOnlyList<ResourceValue> costs)
    {
        EmptyAndClose(warehouse);
        return Tweens.After(PriceChangeSeconds, () =>
        {
            foreach (var cost in costs)
            {
                warehouse.WarehouseGroup.SetCapacity(cost.ResourceConfig, cost.Value);
            }
        }).Unscaled();
    }

    /// <summary>
    /// Opens the slots of a price that are still closed, as they are when the last run ended during a change, and sets again those
    /// that a save kept from an older price: a pad that stayed open at a lower price would fill up short of its price and never
    /// pay for the building, and one at a higher price would take more than it asks.
    /// </summary>
    public static void InitWarhouse(IWarehouseService warehouse, IReadOnlyList<ResourceValue> costs)
    {
        // A pad takes no more than its price, so a saved amount above it is rubbish that would pay for the building.
        var group = warehouse.WarehouseGroup;
        if (costs.FirstOrDefault(cost => group.Warehouse.GetValue(cost.ResourceConfig) > cost.Value) is { } spoilt)
        {
            Log.Warning($"A pad held {group.Warehouse.GetValue(spoilt.ResourceConfig)} {spoilt.ResourceConfig.GetKey()} of a price of "
                + $"{spoilt.Value}, and was emptied.");
            EmptyAndClose(warehouse);
        }

        foreach (var cost in costs.Where(cost => warehouse.WarehouseGroup.GetCapacity(cost.ResourceConfig) != cost.Value))
        {
            warehouse.WarehouseGroup.SetCapacity(cost.ResourceConfig, cost.Value);
        }
    }

    public static void EmptyAndClose(IWarehouseService warehouse)
    {
        var group = warehouse.WarehouseGroup;
        group.Clear();
        group.GetAllResourceConfigsInSlots().ForEach(resource => group.SetCapacity(resource, 0));
    }
}
