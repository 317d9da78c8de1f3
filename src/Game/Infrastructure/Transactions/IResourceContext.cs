/*
 * Sets the contract for a resource store whose changes name a toll and, if known, a place, while
 * reads go by resource configuration.
 */
using Infrastructure.Transactions.Data;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Data.Interfaces;
using Quorrel.Modules.Warehouse.Inerfaces;

namespace Infrastructure.Transactions.Contexts;

/// <summary>A store of resources that changes only through transactions.</summary>
public interface IResourceContext
{
    IResCtxGetOperations Get { get; }

    /// <summary>
    /// Reports no outcome; PlayerResourcesContext raises its event only if the change succeeds.
    /// </summary>
    void Add(Toll toll, Place? place);

    void Subtract(Toll toll, Place? place);

    IReadOnlySlotData GetSlotData(IResourceConfig config);

    IDataObservable GetObservable(IResourceConfig resourceConfig);
}
