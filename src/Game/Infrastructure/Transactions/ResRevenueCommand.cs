/*
 * Pairs adding as the run with subtracting the same toll as the undo; the base class calls both
 * and records whether each succeeded.
 */
using Infrastructure.Transactions.Data;
using Quorrel.Modules.Warehouse.Operations.Warehouse;

namespace Infrastructure.Transactions.Commands;

/// <summary>Adds to the wallet if the amount fits.</summary>
public sealed class ResRevenueCommand(Toll toll, Place? place, TryWarehouseOperation operations)
    : TransactionCommand(toll, place, operations)
{
    protected override bool TryExecute() => TryAdd();

    protected override bool TryUndo() => TrySubtract();
}
