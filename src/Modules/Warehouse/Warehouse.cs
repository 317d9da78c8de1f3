/*
 * Gives callers one object for a whole warehouse, with Try, Do and Can to work on amounts and an
 * indexer to watch a slot. A call goes from the warehouse facet to the slot facet, which finds the
 * slot's controller, and on to that slot's item operation, which tests or changes the record.
 */
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Configs;
using Quorrel.Modules.Warehouse.Data;
using Quorrel.Modules.Warehouse.DataOperation;
using Quorrel.Modules.Warehouse.Inerfaces;
using Quorrel.Modules.Warehouse.Operations.Warehouse;

namespace Quorrel.Modules.Warehouse;

/// <summary>A slot for each configured resource. Every applied change is saved first and announced after.</summary>
public class Warehouse
{
    private readonly WarehouseDataController _warehouseDataController;

    public Warehouse(ICreator creator, WarehouseConfig config)
    {
        _warehouseDataController = new WarehouseDataController(new DataProcessorsFactory<WarehouseData>(creator), config);
        // Registers the slots before the constructor returns, as a lookup of an unregistered
        // resource throws. A resource configured twice makes this throw, and no warehouse is made.
        _warehouseDataController.InitializeSlots();
        Try = new TryWarehouseOperation(_warehouseDataController.Try);
        Do = new DoWarehouseOperation(_warehouseDataController.Do);
        Can = new CanWarehouseOperation(_warehouseDataController.Can);
    }

    public TryWarehouseOperation Try { get; }
    public DoWarehouseOperation Do { get; }
    public CanWarehouseOperation Can { get; }

    /// <summary>
    /// Throws KeyNotFoundException for a resource that has no slot.
    /// </summary>
    public ISlotObservable this[IResourceConfig resourceConfig] => _warehouseDataController[resourceConfig];

    public List<IResourceConfig> GetAllResourceConfigsInSlots() => _warehouseDataController.GetAllResourceConfigsInSlots();

    public ITrackable GetSlotTrackable(IResourceConfig resourceConfig) => _warehouseDataController.GetSlotTrackable(resourceConfig);
}
