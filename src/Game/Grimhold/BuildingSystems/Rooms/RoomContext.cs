/*
 * Assembles a room's unlock warehouse, optional system and model from its config. The warehouse
 * has one slot per cost entry, with the price as its capacity. Construction is followed by a
 * separate Init, which links the room to the one it depends on.
 */
using Infrastructure.Analytics;
using Infrastructure.Warehouses.Models;
using Quorrel.Modules.Warehouse.Configs;

namespace Grimhold.BuildingSystems;

/// <summary>Everything about one room that outlives its scene.</summary>
public sealed class RoomContext
{
    public RoomContext(RoomConfig config, Container container)
    {
        var slots = config.Cost.ConvertAll(cost => new SlotConfig(cost.ResourceConfig, cost.Value));
        UnlockWarehouse = new WarehouseContext(container, new WarehouseConfig($"{config.GetKey()}/unlock_warehouse", slots));
        // Factories read the key from this half-built context, so Config must be set before
        // Create; Model is still null then.
        Config = config;
        var adapter = container.Create<RoomDBAdapter>(config.GetKey());
        RoomSystem = config.RoomSystem?.Create(container, this, adapter);
        // The model's constructor passes the saved level to the system, which must therefore exist
        // already.
        Model = new RoomModel(config, adapter, RoomSystem, new Lazy<EventReporter>(() => container.Resolve<EventReporter>()));
    }

    public RoomConfig Config { get; }
    public WarehouseContext UnlockWarehouse { get; }
    public IRoomSystem? RoomSystem { get; }
    public RoomModel Model { get; }

    /// <summary>The room's system, or the part of it, that has tiers.</summary>
    public IUpgradableRoomSystem? UpgradableSystem =>
        (RoomSystem as IUpgradableRoomSystemOwner)?.UpgradableRoomSystem ?? RoomSystem as IUpgradableRoomSystem;

    public void Init(RoomsContext rooms) => Model.InitDependency(rooms);
}
