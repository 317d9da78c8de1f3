/*
 * Routes an operation on a resource to the item operation of that resource's slot. Add and
 * Substract ask the provider for the slot's controller, and Facet picks which of its Can, Try and
 * Do receives the call. The lookup is made at each call, so these objects can be built before the
 * slots are registered.
 */
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Inerfaces;

namespace Quorrel.Modules.Warehouse.Operations.Slot;

/// <summary>The level that finds the resource's slot and hands the operation to its facet.</summary>
public abstract class SlotOperation(ISlotControllerProvider slotControllerProvider) : Operation
{
    protected ISlotControllerProvider SlotControllerProvider { get; } = slotControllerProvider;

    /// <summary>
    /// WarehouseDataController.GetSlot throws for a resource without a slot, so even a test on one
    /// throws instead of giving false.
    /// </summary>
    public override bool Add(IResourceConfig resourceConfig, double value) =>
        Facet(SlotControllerProvider.GetSlot(resourceConfig)).Add(resourceConfig, value);

    public override bool Substract(IResourceConfig resourceConfig, double value) =>
        Facet(SlotControllerProvider.GetSlot(resourceConfig)).Substract(resourceConfig, value);

    protected abstract ISlotOperation Facet(SlotDataController slot);
}

/// <summary>Tests on the resource's slot.</summary>
public sealed class CanSlotOperation(ISlotControllerProvider slots) : SlotOperation(slots)
{
    protected override ISlotOperation Facet(SlotDataController slot) => slot.Can;
}

/// <summary>Tests, then applies, on the resource's slot.</summary>
public sealed class TrySlotOperation(ISlotControllerProvider slots) : SlotOperation(slots)
{
    protected override ISlotOperation Facet(SlotDataController slot) => slot.Try;
}

/// <summary>Applies on the resource's slot.</summary>
public sealed class DoSlotOperation(ISlotControllerProvider slots) : SlotOperation(slots), IDoSlotOperation
{
    /// <summary>
    /// Goes to Do directly, because Facet returns an ISlotOperation, which has no SetCapacity.
    /// </summary>
    public bool SetCapacity(IResourceConfig resourceConfig, double value) =>
        SlotControllerProvider.GetSlot(resourceConfig).Do.SetCapacity(resourceConfig, value);

    protected override ISlotOperation Facet(SlotDataController slot) => slot.Do;
}
