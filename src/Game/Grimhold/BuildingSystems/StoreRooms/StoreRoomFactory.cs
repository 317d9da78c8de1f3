/*
 * Builds a store room from two warehouses: one holds the stock, the other collects the price of
 * the next expansion. Create registers the stock by its resource, which is how
 * StoreRoomWarehouseInstaller finds it for the scene, and gives both warehouses to
 * StoreWarehouseRoomSystem.
 */
using Infrastructure.Components;
using Infrastructure.Warehouses.Installers;
using Infrastructure.Warehouses.Models;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Configs;

namespace Grimhold.BuildingSystems;

/// <summary>One expansion of a store room: its price, and the capacity after it.</summary>
public sealed class WarehouseUpgrade
{
    [Authored] private List<ResourceValue> cost = [];
    /// <summary>
    /// This is the new total, not an addition: a store of 100 with a tier of 150 then holds 150.
    /// </summary>
    [Authored] private int _capacity;

    public List<ResourceValue> Cost => cost;
    public int Capacity => _capacity;
}

/// <summary>Makes a room that stores one resource and can be expanded.</summary>
public sealed class StoreRoomFactory : RoomSystemFactory
{
    [Authored] private ResourceConfig _resourceConfig = null!;
    [Authored] private int _capacityResource = 100;
    [Authored] private string _name = "";
    [Authored] private string _description = "";
    [Authored] private List<WarehouseUpgrade> _upgrades = [];

    public string Name => _name;
    public string Description => _description;
    public List<WarehouseUpgrade> UpgradeConfigs => _upgrades;

    public override IRoomSystem Create(Container container, RoomContext room, RoomDBAdapter adapter)
    {
        var key = room.Config.GetKey();
        var storage = new WarehouseContext(
            container, new WarehouseConfig($"{key}/storage_warehouse", [new SlotConfig(_resourceConfig, _capacityResource)]));
        // The key is the resource and not the room, so scene lookups must name the same resource.
        container.Resolve<RoomsWarehouseDictionary>().AddItem(_resourceConfig, storage);
        // The slots start with the stock's capacity, which is no price; the upgrade system sets
        // the current tier's price over it.
        var costs = CostWarehouse.Create(container, $"{key}/upgrade_warehouse", _upgrades.SelectMany(tier => tier.Cost), _capacityResource);
        return new StoreWarehouseRoomSystem(costs, storage, _upgrades);
    }
}
