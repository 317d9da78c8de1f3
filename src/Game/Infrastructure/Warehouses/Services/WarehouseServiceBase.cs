/*
 * Carries out changes on a group of three copies: main holds the goods, reserve the goods set
 * aside, booking the room promised to deliveries. Construction first settles what the copies were
 * left with, then the methods pass each change to the copy concerned. Callers must ask the Can
 * methods beforehand, since the changes test nothing. The lock state is only reported: no change
 * here is refused because of it.
 */
using Infrastructure.Transactions;
using Infrastructure.Warehouses.Models;
using Infrastructure.Warehouses.Views;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Configs;

namespace Infrastructure.Warehouses.Services;

/// <summary>Adds, subtracts, books and reserves on a warehouse group.</summary>
public abstract class WarehouseServiceBase : IWarehouseService
{
    private readonly WarehouseConfig _warehouseConfig;

    protected WarehouseServiceBase(
        WarehouseConfig warehouseConfig, WarehousesGroup warehouseGroup, ResourceConfigsDictProvider resourceConfigs)
    {
        _warehouseConfig = warehouseConfig;
        WarehouseGroup = warehouseGroup;
        ResourceConfigs = resourceConfigs;

        // Whatever the last run had set aside or in flight has no owner any more.
        warehouseGroup.MoveAllFromReservedToMain();
        warehouseGroup.BookingWarehouse.Clear();
    }

    public event Action? OnHardNotifyChanged;
    public event Action<bool>? Unlocked;

    public bool IsUnlocked { get; private set; } = true;
    public string Key => _warehouseConfig.GetKey();
    public WarehousesGroup WarehouseGroup { get; }
    public IWarehouseTriggers? Trigger { get; private set; }

    protected ResourceConfigsDictProvider ResourceConfigs { get; }

    public void SetTriggers(IWarehouseTriggers warehouseTriggers) => Trigger = warehouseTriggers;

    public void WipeWarehouse() => WarehouseGroup.Clear();

    /// <summary>
    /// The reserve grows before main shrinks, so listeners never see room that is about to be
    /// taken. With capacity 20 and 10 stored, moving 4 shows 6 free in between, then 10 again; the
    /// other order would show 14.
    /// </summary>
    public void MoveToReserve(IResourceConfig resourceConfig, double value)
    {
        WarehouseGroup.ReserveWarehouse.Add(resourceConfig, value);
        WarehouseGroup.Warehouse.Subtract(resourceConfig, value);
    }

    /// <summary>
    /// The amount leaves altogether; nothing goes back to main.
    /// </summary>
    public void SubstractFromReserve(IResourceConfig resourceConfig, double value) =>
        WarehouseGroup.ReserveWarehouse.Subtract(resourceConfig, value);

    public void AddToWarehouse(IResourceConfig resourceConfig, double value) => WarehouseGroup.Warehouse.Add(resourceConfig, value);

    public void AddToWarehouse(string resourceKey, double value) => AddToWarehouse(ResourceConfigs[resourceKey], value);

    public void SubtractFromWarehouse(IResourceConfig resourceConfig, double value) =>
        WarehouseGroup.Warehouse.Subtract(resourceConfig, value);

    public void SubtractFromWarehouse(string resourceKey, double value) => SubtractFromWarehouse(ResourceConfigs[resourceKey], value);

    public void AddValueListenerWarehouse(IResourceConfig resourceConfig, Action<double> onUpdate) =>
        WarehouseGroup.Warehouse.AddValueListeners(resourceConfig, onUpdate);

    public void RemoveValueListenerWarehouse(IResourceConfig resourceConfig, Action<double> onUpdate) =>
        WarehouseGroup.Warehouse.RemoveValueListener(resourceConfig, onUpdate);

    /// <summary>
    /// The sum is read afresh because a copy reports just its own value. A move to reserve
    /// therefore calls twice: with 10 stored, moving 4 tells 14, then 10. Nothing is told on
    /// subscribing, and RemoveValueListenerWarehouse does not detach this listener.
    /// </summary>
    public void AddValueListenerWarehouseAndReserved(IResourceConfig resourceConfig, Action<double> onUpdate)
    {
        WarehouseGroup.Warehouse.AddValueListeners(resourceConfig, TellSum);
        WarehouseGroup.ReserveWarehouse.AddValueListeners(resourceConfig, TellSum);

        void TellSum(double _) =>
            onUpdate(WarehouseGroup.Warehouse.GetValue(resourceConfig) + WarehouseGroup.ReserveWarehouse.GetValue(resourceConfig));
    }

    public void ReserveSpaceForDelivery(IResourceConfig resourceConfig, double value) =>
        WarehouseGroup.BookingWarehouse.Add(resourceConfig, value);

    public void UnreserveSpaceForDelivery(string resourceKey, double value) =>
        UnreserveSpaceForDelivery(ResourceConfigs[resourceKey], value);

    public void UnreserveSpaceForDelivery(IResourceConfig resourceConfig, double value) =>
        WarehouseGroup.BookingWarehouse.Subtract(resourceConfig, value);

    /// <summary>
    /// With capacity 20, 10 stored, 4 reserved and 3 booked, 3 still fits and 4 does not. A
    /// delivery's own booking counts too, so unbook before asking about the same goods again.
    /// </summary>
    public bool CanAddResources(IResourceConfig resourceConfig, double value) => value <= WarehouseGroup.GetAllEmptySpace(resourceConfig);

    /// <summary>
    /// The slot test comes first because reading the value of a missing slot throws. Reserved goods
    /// do not count, having left main already.
    /// </summary>
    public bool CanSubtractResources(IResourceConfig resourceConfig, double value) =>
        WarehouseGroup.HasSlot(resourceConfig) && value <= WarehouseGroup.Warehouse.GetValue(resourceConfig);

    /// <summary>
    /// Weighs all slots together, with reserved and booked amounts as taken. Slots at 10 of 20 and
    /// 15 of 180 make 25 of 200, or 12.5, which rounds to 12, as halves go to the even number.
    /// </summary>
    public int GetFullnessPercentage()
    {
        var resources = WarehouseGroup.GetAllResourceConfigsInSlots();
        var taken = resources.Sum(resource => WarehouseGroup.GetCapacity(resource) - WarehouseGroup.GetAllEmptySpace(resource));
        return (int)float.Round(100 * (float)taken / (float)resources.Sum(WarehouseGroup.GetCapacity));
    }

    /// <summary>
    /// Raised even when the state does not change. The property is set first, so listeners read the
    /// new state.
    /// </summary>
    public void SetActivate(bool isActive)
    {
        IsUnlocked = isActive;
        Unlocked?.Invoke(isActive);
    }

    public void HardNotifyChanged() => OnHardNotifyChanged?.Invoke();
}
