using Infrastructure.Transactions.Data;
using Quorrel.Modules.Warehouse.Operations.Warehouse;

namespace Infrastructure.Transactions.Commands;

/// <summary>Takes from the wallet if it holds the amount.</summary>
public sealed class ResExpendCommand(Toll toll, Place? place, TryWarehouseOperation operations)
    : TransactionCommand(toll, place, operations)
{
    protected override bool TryExecute() => TrySubtract();

    protected override bool TryUndo() => TryAdd();
}
