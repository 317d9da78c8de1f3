using Quorrel.Modules.Warehouse.Data;
using Quorrel.Modules.Warehouse.Operations.Item;

namespace Quorrel.Modules.Warehouse.Inerfaces;

/// <summary>One slot, as the item operations need it.</summary>
public interface ISlotProvider
{
    CanItemOperation Can { get; }

    SlotData? GetSlot();

    /// <summary>Runs a change on the slot; only an accepted change is saved and announced.</summary>
    bool SlotOperation(Func<SlotData, bool> func);
}
