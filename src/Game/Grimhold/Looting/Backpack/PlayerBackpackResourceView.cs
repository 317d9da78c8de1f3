/*
 * Binds a line to each resource that has a slot in the warehouse group when SetupView runs, and
 * draws a slot's amount, limit and state on its line in Show.
 */
using System.Globalization;
using Infrastructure.Extensions;
using Infrastructure.PlayerResources;
using Infrastructure.VFX;
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Warehouse.Data.Interfaces;

namespace Grimhold.Looting;

/// <summary>The backpack's lines on the heads-up display: amount and capacity, marked when full and hidden when empty.</summary>
public sealed class PlayerBackpackResourceView : ResourceLinesView
{
    public void SetupView(IWarehouseService warehouseService, IVFXService vfxService)
    {
        var group = warehouseService.WarehouseGroup;
        foreach (var resource in group.GetAllResourceConfigsInSlots())
        {
            var slot = group.Warehouse.Model[resource];
            Bind(resource, slot.SlotData, slot.Observable, vfxService);
        }
    }

    protected override void Show(BackpackResourceLayout line, IReadOnlySlotData slot)
    {
        // A capacity of double.MaxValue stands for no limit and adds nothing; a capacity of 50
        // adds "/50".
        var limit = slot.Capacity == double.MaxValue ? "" : $"/{slot.Capacity.ToString(CultureInfo.InvariantCulture)}";
        line.SetHasResources(slot.Value > 0);
        line.SetText(slot.Value.FormatBigNum(1) + limit);
        line.SetFullState(slot.Value >= slot.Capacity);
        // At 10 of 10 a line is full but not over; at 12 of 10 it is both.
        line.SetOverState(slot.Value > slot.Capacity);
    }
}
