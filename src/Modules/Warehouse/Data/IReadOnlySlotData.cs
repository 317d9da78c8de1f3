namespace Quorrel.Modules.Warehouse.Data.Interfaces;

/// <summary>The amount that a slot holds.</summary>
public interface IReadOnlyWarehouseItemData
{
    double GetValue();
}

/// <summary>A slot as its observers see it.</summary>
public interface IReadOnlySlotData : IKeyHolder
{
    bool Full { get; }
    double Value { get; }
    double Capacity { get; }

    /// <summary>Negative when the slot holds more than fits.</summary>
    double EmptySpace { get; }

    IReadOnlyWarehouseItemData WarehouseItemData { get; }

    void RefreshFromConfig();

    void SetCapacity(double capacity);
}
