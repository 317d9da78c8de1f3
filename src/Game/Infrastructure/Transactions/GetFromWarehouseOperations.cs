/*
 * Answers reads by indexing the warehouse with a resource's configuration and handing on what its
 * slot exposes. Nothing is cached here, so each call looks the slot up again.
 */
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse;
using Quorrel.Modules.Warehouse.Data.Interfaces;
using Quorrel.Modules.Warehouse.Inerfaces;

namespace Infrastructure.Transactions.Contexts;

/// <summary>Read access to a store of resources.</summary>
public interface IResCtxGetOperations
{
    double ResourceValue(IResourceConfig config);

    IReadOnlySlotData SlotData(IResourceConfig config);

    IDataObservable Observable(IResourceConfig resourceConfig);
}

/// <summary>Read access to a warehouse.</summary>
public sealed class GetFromWarehouseOperations(Warehouse warehouse) : IResCtxGetOperations
{
    /// <summary>
    /// Goes through SlotData, so the figure comes from the same slot data that other readers get.
    /// </summary>
    public double ResourceValue(IResourceConfig config) => SlotData(config).Value;

    public IReadOnlySlotData SlotData(IResourceConfig config) => warehouse[config].SlotData;

    public IDataObservable Observable(IResourceConfig resourceConfig) => warehouse[resourceConfig].Observable;
}
