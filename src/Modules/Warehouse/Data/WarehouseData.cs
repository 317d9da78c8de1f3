namespace Quorrel.Modules.Warehouse.Data;

/// <summary>A whole warehouse as one saved record.</summary>
public sealed class WarehouseData : CoreModule.Data
{
    public List<SlotData> Slots = [];
}
