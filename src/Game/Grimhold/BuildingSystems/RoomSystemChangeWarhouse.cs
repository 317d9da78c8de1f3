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

    /// <summary>Opens the slots of a price that are still closed, as they are when the last run ended during a change.</summary>
    public static void InitWarhouse(IWarehouseService warehouse, IReadOnlyList<ResourceValue> costs)
    {
        foreach (var cost in costs.Where(cost => warehouse.WarehouseGroup.GetCapacity(cost.ResourceConfig) <= 0))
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
