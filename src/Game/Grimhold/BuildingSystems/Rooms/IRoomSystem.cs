using Infrastructure.Components;
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Description;

namespace Grimhold.BuildingSystems;

/// <summary>Makes the behaviour of a room.</summary>
public abstract class RoomSystemFactory : ConfigAsset
{
    public abstract IRoomSystem Create(Container container, RoomContext room, RoomDBAdapter adapter);
}

/// <summary>What a room does. A system overrides only the moments that concern it.</summary>
public interface IRoomSystem
{
    /// <summary>The room has just been built.</summary>
    void Unlock()
    {
    }

    void OnUpgrade(int level)
    {
    }

    /// <summary>Gives the saved level, once, before any scene starts.</summary>
    void OnInit(int level)
    {
    }
}

/// <summary>A room system with tiers that are paid for one after another.</summary>
public interface IUpgradableRoomSystem : IRoomSystem
{
    event Action? OnUpgradeRoom;

    Sprite? Sprite { get; }
    int Level { get; }

    /// <summary>Collects the price of the next tier.</summary>
    IWarehouseService WarehouseService { get; }

    IReadOnlyList<IResourceConfig> GetResources() => [.. GetCost().Select(cost => cost.ResourceConfig)];
    IReadOnlyList<ResourceValue> GetCost();
    bool IsLastLevel();
    void Upgrade();
    double GetNextLevelValue();
}

/// <summary>A room system with a part that has tiers.</summary>
public interface IUpgradableRoomSystemOwner
{
    IUpgradableRoomSystem UpgradableRoomSystem { get; }
}

/// <summary>A room system that stores one resource.</summary>
public interface IWarehouseRoomSystem : IRoomSystem
{
    IWarehouseService WarehouseService { get; }
    IResourceConfig ResourceConfig { get; }
}

/// <summary>A room system with a part that stores a resource.</summary>
public interface IWarehouseRoomSystemOwner
{
    IWarehouseRoomSystem WarehouseRoomSystem { get; }
}
