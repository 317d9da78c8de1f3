/*
 * Holds one slot's amount and capacity as they are saved, and shows them to readers through
 * read-only views. A slot built from a configuration starts at that capacity under the resource's
 * key. A slot made without one has nothing to refresh from, so RefreshFromConfig throws on it.
 */
using Quorrel.Engine.Storage;
using Quorrel.Modules.Warehouse.Configs;
using Quorrel.Modules.Warehouse.Data.Interfaces;

namespace Quorrel.Modules.Warehouse.Data;

/// <summary>A saved slot. Once saved, its capacity wins over the configured one.</summary>
public sealed class SlotData : CoreModule.Data, IReadOnlySlotData, ISaveSteps
{
    /// <summary>
    /// A slot of 10 holding 9.999995 has 0.000005 left, less than this, and counts as full. So does
    /// an overfilled slot, whose empty space is negative.
    /// </summary>
    private const double FullTolerance = 0.00001;

    public WarehouseItemData warehouseItemDataData = new();
    public double _capacity;
    private readonly SlotConfig? _config;

    public SlotData()
    {
    }

    public SlotData(SlotConfig config)
    {
        // Must be set before the refresh, which throws while it is null.
        _config = config;
        RefreshFromConfig();
    }

    public bool Full => EmptySpace < FullTolerance;

    public double Value
    {
        get => warehouseItemDataData.Value;
        set => warehouseItemDataData.Value = value;
    }

    public double Capacity => _capacity;
    public double EmptySpace => _capacity - Value;
    public IReadOnlyWarehouseItemData WarehouseItemData => warehouseItemDataData;

    /// <summary>Empties the slot and gives it its configured capacity again.</summary>
    public void RefreshFromConfig()
    {
        var config = _config ?? throw new InvalidOperationException("A slot read from a save has no configuration");
        _capacity = config.Capacity;
        warehouseItemDataData = new WarehouseItemData(config.ResourceConfig.GetKey());
    }

    public void SetCapacity(double capacity) => _capacity = capacity;

    void ISaveSteps.AfterLoad()
    {
        // Only the signs are checked: an amount above the capacity loads, since an untested Add
        // may overfill a slot.
        if (Value < 0 || _capacity < 0)
        {
            throw new FormatException($"{GetKey()} holds {Value} of {_capacity}.");
        }
    }

    public string GetKey() => warehouseItemDataData.Id;
}
