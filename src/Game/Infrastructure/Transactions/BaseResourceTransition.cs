/*
 * Passes wallet changes and reads on to one shared PlayerResourcesContext, and stamps each change
 * with a place whose name the derived class fixes. Callers give only the amount. The change
 * methods return nothing, so a caller that must know whether a change went through has to look at
 * the wallet itself.
 */
using Infrastructure.Components;
using Infrastructure.Transactions.Data;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Data.Interfaces;

namespace Infrastructure.Transactions.Contexts;

/// <summary>Changes the wallet in the name of one fixed place.</summary>
public abstract class BaseResourceTransition(PlayerResourcesContext playerResources)
{
    /// <summary>
    /// Built anew on each read; as a record, it equals any other place with the same name.
    /// </summary>
    public Place Place => new(PlaceName);

    protected abstract string PlaceName { get; }

    public void Add(Toll toll) => playerResources.Add(toll, Place);

    public void Subtract(Toll toll) => playerResources.Subtract(toll, Place);

    public void Subtract(ResourceValue value) => playerResources.Subtract(value, Place);

    public IReadOnlySlotData GetSlotData(IResourceConfig config) => playerResources.GetSlotData(config);
}

/// <summary>Changes the wallet in the name of the tutorial.</summary>
public sealed class FtueResourcetTransition(PlayerResourcesContext playerResources) : BaseResourceTransition(playerResources)
{
    protected override string PlaceName => "ftue";
}
