/*
 * Builds a controller for each slot in the configuration and finds it again by its resource. The
 * controllers share one processor, and so one record under the warehouse's key. Try, Do and Can
 * call back into GetSlot at each operation, so InitializeSlots must have run before they are used.
 */
using Quorrel.Engine.Storage;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Configs;
using Quorrel.Modules.Warehouse.Data;
using Quorrel.Modules.Warehouse.DataOperation;
using Quorrel.Modules.Warehouse.Inerfaces;
using Quorrel.Modules.Warehouse.Operations.Slot;

namespace Quorrel.Modules.Warehouse;

/// <summary>Keeps a controller for each configured slot, all working on one saved record.</summary>
public sealed class WarehouseDataController : ISerializable, ISlotControllerProvider
{
    private readonly WarehouseConfig _config;
    /// <summary>
    /// Keeps the order of the configuration, in which GetAllResourceConfigsInSlots lists the
    /// resources.
    /// </summary>
    private readonly OrderedDictionary<IResourceConfig, SlotDataController> _slotDataControllers = [];
    private readonly IDataProcessor<WarehouseData> _dataProcessor;

    public WarehouseDataController(DataProcessorsFactory<WarehouseData> factory, WarehouseConfig config)
    {
        _config = config;
        _dataProcessor = factory.Create<DataProcessor<WarehouseData>>(config.GetKey());
        Try = new TrySlotOperation(this);
        Do = new DoSlotOperation(this);
        Can = new CanSlotOperation(this);
    }

    public TrySlotOperation Try { get; }
    public DoSlotOperation Do { get; }
    public CanSlotOperation Can { get; }

    public ISlotObservable this[IResourceConfig resourceConfig] => _slotDataControllers[resourceConfig].SlotObservable;

    /// <summary>
    /// Meant to run once: a second run meets resources that are already registered and throws.
    /// </summary>
    public void InitializeSlots()
    {
        try
        {
            foreach (var slot in _config.SlotConfigs)
            {
                // The controller is built before TryAdd can refuse it, so its constructor has
                // already added a missing slot to the record.
                if (!_slotDataControllers.TryAdd(slot.ResourceConfig, new SlotDataController(slot, _dataProcessor)))
                {
                    throw new InvalidOperationException($"Key {slot.ResourceConfig.GetKey()} already exist");
                }
            }
        }
        catch (Exception failure)
        {
            // The new exception names the warehouse and keeps the cause inside. Slots registered
            // before the failure stay registered.
            Log.Error(failure.Message);
            throw new InvalidOperationException($"Error in {_config.GetKey()}", failure);
        }
    }

    /// <summary>
    /// Does the same as InitializeSlots and returns the controller, so that the call can be
    /// chained.
    /// </summary>
    public WarehouseDataController InitializeData()
    {
        InitializeSlots();
        return this;
    }

    public SlotDataController GetSlot(IResourceConfig resourceConfig) =>
        _slotDataControllers.TryGetValue(resourceConfig, out var slot) ? slot : throw new KeyNotFoundException(resourceConfig.GetKey());

    /// <summary>
    /// Copies the keys into a new list, so a caller may change it without touching the slots.
    /// </summary>
    public List<IResourceConfig> GetAllResourceConfigsInSlots() => [.. _slotDataControllers.Keys];

    public ITrackable GetSlotTrackable(IResourceConfig resourceConfig) => _slotDataControllers[resourceConfig];

    public string Serialize() => RecordJson.Write(_dataProcessor.GetData());
}
