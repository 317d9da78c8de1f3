using System.Runtime.CompilerServices;
using Infrastructure.Warehouses.Models;
using Infrastructure.Warehouses.Views;
using Quorrel.Modules.Description;

namespace Infrastructure.Warehouses.Services;

/// <summary>
/// The one way the game changes a warehouse. Changes are never tested here: ask <see cref="CanAddResources"/> or
/// <see cref="CanSubtractResources"/> first. A delivery books its space when it sets off, then unbooks and adds when it lands.
/// </summary>
public interface IWarehouseService
{
    event Action? OnHardNotifyChanged;
    event Action<bool>? Unlocked;

    bool IsUnlocked { get; }
    string Key { get; }
    WarehousesGroup WarehouseGroup { get; }
    IWarehouseTriggers? Trigger { get; }

    void SetTriggers(IWarehouseTriggers warehouseTriggers);
    void WipeWarehouse();
    void MoveToReserve(IResourceConfig resourceConfig, double value);
    void SubstractFromReserve(IResourceConfig resourceConfig, double value);

    // A ResourceConfig also converts to its key, which would make these pairs ambiguous.
    [OverloadResolutionPriority(1)] void AddToWarehouse(IResourceConfig resourceConfig, double value);
    void AddToWarehouse(string resourceKey, double value);
    [OverloadResolutionPriority(1)] void SubtractFromWarehouse(IResourceConfig resourceConfig, double value);
    void SubtractFromWarehouse(string resourceKey, double value);
    void AddValueListenerWarehouse(IResourceConfig resourceConfig, Action<double> onUpdate);
    void RemoveValueListenerWarehouse(IResourceConfig resourceConfig, Action<double> onUpdate);
    void AddValueListenerWarehouseAndReserved(IResourceConfig resourceConfig, Action<double> onUpdate);
    void ReserveSpaceForDelivery(IResourceConfig resourceConfig, double value);
    void UnreserveSpaceForDelivery(string resourceKey, double value);
    [OverloadResolutionPriority(1)] void UnreserveSpaceForDelivery(IResourceConfig resourceConfig, double value);

    /// <summary>Whether the amount fits, with booked and reserved amounts counted as taken. The slot must exist.</summary>
    bool CanAddResources(IResourceConfig resourceConfig, double value);

    /// <summary>Whether the main warehouse holds the amount; false without a slot.</summary>
    bool CanSubtractResources(IResourceConfig resourceConfig, double value);

    int GetFullnessPercentage();
    void SetActivate(bool isActive);

    /// <summary>Tells listeners to read the warehouse again.</summary>
    void HardNotifyChanged();
}
