using Infrastructure.Transactions.Data;
using Quorrel.Modules.Warehouse.Operations.Warehouse;

namespace Infrastructure.Transactions.Commands;

/// <summary>A change of the wallet that can be undone.</summary>
public interface ITransactionCommand : ICommand
{
    TransactionMetadata Metadata { get; }
}

/// <summary>Runs a wallet change that may be refused, and records the outcome.</summary>
public abstract class TransactionCommand(Toll toll, Place? place, TryWarehouseOperation operations) : ITransactionCommand
{
    public TransactionMetadata Metadata { get; private set; } = new(toll, Place: place);

    public void Execute() => Metadata = Metadata with { Success = TryExecute(), Executed = true };

    public void Undo() => Metadata = Metadata with { Success = TryUndo(), Executed = false };

    protected abstract bool TryExecute();

    protected abstract bool TryUndo();

    protected bool TryAdd() => operations.Add(Metadata.Toll.ResourceConfig, Metadata.Toll.Value);

    protected bool TrySubtract() => operations.Substract(Metadata.Toll.ResourceConfig, Metadata.Toll.Value);
}
