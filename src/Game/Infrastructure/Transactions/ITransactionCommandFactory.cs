/*
 * Lets PlayerResourcesContext run revenue and expense through one routine that differs only in the
 * factory it is given. Each factory holds the warehouse operations, so a caller supplies just the
 * toll and the place.
 */
using Infrastructure.Transactions.Commands;
using Infrastructure.Transactions.Data;
using Quorrel.Modules.Warehouse.Operations.Warehouse;

namespace Infrastructure.Transactions.Factories;

/// <summary>Makes one kind of wallet command.</summary>
public interface ITransactionCommandFactory
{
    /// <summary>
    /// Returns a new command that has not run yet; its metadata reports no success until Execute.
    /// </summary>
    ITransactionCommand Create(Toll toll, Place? place);
}

/// <summary>Makes revenue commands.</summary>
public sealed class ResRevenueCommandFactory(TryWarehouseOperation operations) : ITransactionCommandFactory
{
    public ITransactionCommand Create(Toll toll, Place? place) => new ResRevenueCommand(toll, place, operations);
}

/// <summary>Makes expense commands.</summary>
public sealed class ResExpendCommandFactory(TryWarehouseOperation operations) : ITransactionCommandFactory
{
    public ITransactionCommand Create(Toll toll, Place? place) => new ResExpendCommand(toll, place, operations);
}
