/*
 * Finds one slot in the warehouse's shared record by its resource key, and adds it there on
 * construction if it is missing. Try and Do pass their changes back to SlotOperation, which runs
 * them on the slot, saves the whole record and then raises both events. Can only reads the slot.
 */
using Quorrel.Modules.Warehouse.Configs;
using Quorrel.Modules.Warehouse.Data;
using Quorrel.Modules.Warehouse.Data.Interfaces;
using Quorrel.Modules.Warehouse.DataOperation;
using Quorrel.Modules.Warehouse.Inerfaces;
using Quorrel.Modules.Warehouse.Operations.Item;

namespace Quorrel.Modules.Warehouse;

/// <summary>Changes one slot of a warehouse's record. It holds no amount itself: every read goes to the record.</summary>
public sealed class SlotDataController : IDataObservable, ISlotProvider, ITrackable
{
    private readonly SlotConfig _config;
    private readonly IDataProcessor<WarehouseData> _dataProcessor;

    public SlotDataController(SlotConfig config, IDataProcessor<WarehouseData> dataProcessor)
    {
        _config = config;
        _dataProcessor = dataProcessor;
        // Needs the configuration and the processor, so both are set before it.
        InitializeData();
        Try = new TryItemOperation(this);
        Do = new DoItemOperation(this);
        Can = new CanItemOperation(this);
    }

    public event Action<IReadOnlySlotData>? SlotChange;
    public event Action<double>? OnValueChange;

    public ISlotOperation Try { get; }
    public IDoSlotOperation Do { get; }
    public CanItemOperation Can { get; }

    public double Value => ExistingSlot.Value;
    /// <summary>
    /// Made at each read around the slot object found at that moment.
    /// </summary>
    public ISlotObservable SlotObservable => new SlotObservable(ExistingSlot, this);
    public IKeyHolder KeyHolder => _config.ResourceConfig;

    private SlotData ExistingSlot => GetSlot() ?? throw new InvalidOperationException("slot not found");

    public SlotData? GetSlot()
    {
        var key = KeyHolder.GetKey();
        foreach (var slot in _dataProcessor.GetData().Slots)
        {
            if (slot.GetKey() == key)
            {
                return slot;
            }
        }

        return null;
    }

    public bool SlotOperation(Func<SlotData, bool> func)
    {
        if (func is null)
        {
            throw new ArgumentException("func cannot be null");
        }

        // Throws if the record has lost the slot, before the change is run.
        var slot = ExistingSlot;
        // A refusal returns with nothing saved, so func must leave the slot untouched when it
        // gives false.
        if (!func(slot))
        {
            return false;
        }

        // The slot was changed in place, so the change is saved only if GetData returns the same
        // record that the slot was found in.
        _dataProcessor.SetData(_dataProcessor.GetData());
        SlotChange?.Invoke(slot);
        OnValueChange?.Invoke(slot.Value);
        return true;
    }

    private void InitializeData()
    {
        // A slot already in the record is kept, so its saved amount and capacity outlast a change
        // of configuration.
        if (string.IsNullOrEmpty(GetSlot()?.GetKey()))
        {
            var data = _dataProcessor.GetData();
            data.Slots.Add(new SlotData(_config));
            _dataProcessor.SetData(data);
        }
    }
}
