/*
 * Joins the two halves of a store room, its expansions and its stock. Unlock, OnUpgrade and OnInit
 * go to both through Tell, the expansions first. Both work on the same storage service, so an
 * expansion takes effect on the stock directly.
 */
using Infrastructure.Warehouses.Models;
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Description;

namespace Grimhold.BuildingSystems;

/// <summary>The stock of a store room.</summary>
public sealed class WarehouseRoomSystem(IWarehouseService storage) : IWarehouseRoomSystem
{
    public IWarehouseService WarehouseService => storage;
    /// <summary>
    /// The first slot is enough, as StoreRoomFactory gives the storage just one.
    /// </summary>
    public IResourceConfig ResourceConfig => storage.WarehouseGroup.GetAllResourceConfigsInSlots()[0];
}

/// <summary>A store room: its expansions and its stock.</summary>
public sealed class StoreWarehouseRoomSystem(WarehouseContext costs, WarehouseContext storage, List<WarehouseUpgrade> tiers)
    : IRoomSystem, IUpgradableRoomSystemOwner, IWarehouseRoomSystemOwner
{
    public IUpgradableRoomSystem UpgradableRoomSystem { get; } =
        new WarehouseUpgradeRoomSystem(costs.WarehouseService, tiers, storage.WarehouseService);
    public IWarehouseRoomSystem WarehouseRoomSystem { get; } = new WarehouseRoomSystem(storage.WarehouseService);

    public void Unlock() => Tell(part => part.Unlock());

    public void OnUpgrade(int level) => Tell(part => part.OnUpgrade(level));

    public void OnInit(int level) => Tell(part => part.OnInit(level));

    private void Tell(Action<IRoomSystem> news)
    {
        // Only the expansions act on this news; the stock part keeps the interface's empty
        // methods.
        news(UpgradableRoomSystem);
        news(WarehouseRoomSystem);
    }
}
