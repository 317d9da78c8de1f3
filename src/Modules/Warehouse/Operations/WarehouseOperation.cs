using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Inerfaces;

namespace Quorrel.Modules.Warehouse.Operations.Warehouse;

/// <summary>The level that callers hold. Each facet has its own type, so that one cannot be passed for another.</summary>
public abstract class WarehouseOperation(ISlotOperation slotOperation) : Operation
{
    public override bool Add(IResourceConfig resourceConfig, double value) => slotOperation.Add(resourceConfig, value);

    public override bool Substract(IResourceConfig resourceConfig, double value) => slotOperation.Substract(resourceConfig, value);
}

/// <summary>Tests only.</summary>
public sealed class CanWarehouseOperation(ISlotOperation slotOperation) : WarehouseOperation(slotOperation);

/// <summary>Tests, then applies.</summary>
public sealed class TryWarehouseOperation(ISlotOperation slotOperation) : WarehouseOperation(slotOperation);

/// <summary>Applies without a test.</summary>
public sealed class DoWarehouseOperation(IDoSlotOperation slotOperation) : WarehouseOperation(slotOperation), IDoSlotOperation
{
    private readonly IDoSlotOperation _doSlotOperation = slotOperation;

    public bool SetCapacity(IResourceConfig resourceConfig, double value) => _doSlotOperation.SetCapacity(resourceConfig, value);
}
