/*
 * Stands in as a warehouse container that holds nothing: lookups return null, and removing does
 * nothing.
 */
using Quorrel.Modules.Warehouse;
using Quorrel.Modules.Warehouse.Configs;

namespace Infrastructure.Achievement;

public interface IWarehousesContainer : IReadOnlyContainer<WarehouseConfig, Warehouse>;

/// <summary>The game offers pooled quests no warehouses: this container is always empty.</summary>
public sealed class ContainerWarehouses : IWarehousesContainer
{
    /// <summary>
    /// The empty accessors keep no subscribers, since there is never an addition to announce.
    /// </summary>
    public event Action<WarehouseConfig, Warehouse>? OnItemAdded { add { } remove { } }

    public IReadOnlyDictionary<WarehouseConfig, Warehouse> Items => new Dictionary<WarehouseConfig, Warehouse>().AsReadOnly();

    public Warehouse? TryGetItem(WarehouseConfig key) => null;

    /// <summary>
    /// The callback is dropped, not stored, because no item will ever arrive to call it with.
    /// </summary>
    public void GetItemWhenAdded(WarehouseConfig key, Action<Warehouse> callback) { }

    public void TryRemoveItem(WarehouseConfig key) { }
}
