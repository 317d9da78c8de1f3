using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse;

namespace Infrastructure.Warehouses.Models;

/// <summary>A warehouse with its booking and reserve copies; all three share one capacity.</summary>
public sealed class WarehousesGroup(Warehouse warehouse, BookingWarehouse bookingWarehouse, ReserveWarehouse reserveWarehouse)
{
    public CachedWarehouse<Warehouse> Warehouse { get; } = new(warehouse);
    public CachedWarehouse<BookingWarehouse> BookingWarehouse { get; } = new(bookingWarehouse);
    public CachedWarehouse<ReserveWarehouse> ReserveWarehouse { get; } = new(reserveWarehouse);

    public List<IResourceConfig> GetAllResourceConfigsInSlots() => Warehouse.ResourceConfigsSlots;

    public bool HasSlot(IResourceConfig resource) => Warehouse.ResourceConfigsSlots.Contains(resource);

    public double GetCapacity(IResourceConfig resource) => Warehouse.GetCapacity(resource);

    /// <summary>The room left once reserved and booked amounts count as taken.</summary>
    public double GetAllEmptySpace(IResourceConfig resource) =>
        GetCapacity(resource) - (Warehouse.GetValue(resource) + ReserveWarehouse.GetValue(resource) + BookingWarehouse.GetValue(resource));

    public void SetCapacity(IResourceConfig resource, double capacity)
    {
        Warehouse.SetCapacity(resource, capacity);
        BookingWarehouse.SetCapacity(resource, capacity);
        ReserveWarehouse.SetCapacity(resource, capacity);
    }

    public void Clear()
    {
        Warehouse.Clear();
        BookingWarehouse.Clear();
        ReserveWarehouse.Clear();
    }

    /// <summary>
    /// Gives back what was on its way when the last run ended. An amount that would not have fitted, or a copy whose capacity is not
    /// the warehouse's, is rubbish, and dropped.
    /// </summary>
    public void MoveAllFromReservedToMain()
    {
        foreach (var resource in GetAllResourceConfigsInSlots())
        {
            if (ReserveWarehouse.GetValue(resource) is var reserved and not 0)
            {
                ReserveWarehouse.Subtract(resource, reserved);
                if (reserved <= Warehouse.GetFreeSpace(resource) && ReserveWarehouse.GetCapacity(resource) == GetCapacity(resource))
                {
                    Warehouse.Add(resource, reserved);
                }
                else
                {
                    Log.Warning($"{reserved} {resource.GetKey()} on its way did not fit, and was dropped.");
                }
            }
        }
    }
}
