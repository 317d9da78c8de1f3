/*
 * Pairs an amount with the id of its resource, which is the key a slot is found by in the record.
 */
using Quorrel.Modules.Warehouse.Data.Interfaces;

namespace Quorrel.Modules.Warehouse.Data;

/// <summary>The saved amount of one resource.</summary>
public sealed class WarehouseItemData : Resource, IReadOnlyWarehouseItemData, IKeyHolder
{
    public WarehouseItemData()
    {
    }

    public WarehouseItemData(string id) : base(id)
    {
    }

    public double GetValue() => Value;

    public string GetKey() => Id;
}
