using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Inerfaces;

namespace Quorrel.Modules.Warehouse.Operations.Item;

/// <summary>The level that decides. It works on its own slot, whatever resource it is told.</summary>
public abstract class ItemOperation(ISlotProvider slotProvider) : Operation
{
    protected ISlotProvider SlotProvider { get; } = slotProvider;

    protected bool Change(double amount, bool accepted) => SlotProvider.SlotOperation(slot =>
    {
        if (accepted)
        {
            slot.Value += amount;
        }

        return accepted;
    });
}

/// <summary>Tests a change and leaves the slot alone.</summary>
public sealed class CanItemOperation(ISlotProvider slotProvider) : ItemOperation(slotProvider)
{
    public override bool Add(IResourceConfig resourceConfig, double value) =>
        SlotProvider.GetSlot() is { } slot && slot.Value + value <= slot.Capacity;

    public override bool Substract(IResourceConfig resourceConfig, double value) =>
        SlotProvider.GetSlot() is { } slot && slot.Value - value >= 0;
}

/// <summary>Applies a change only when it passes the test.</summary>
public sealed class TryItemOperation(ISlotProvider slotProvider) : ItemOperation(slotProvider)
{
    public override bool Add(IResourceConfig resourceConfig, double value) =>
        Change(value, SlotProvider.Can.Add(resourceConfig, value));

    public override bool Substract(IResourceConfig resourceConfig, double value) =>
        Change(-value, SlotProvider.Can.Substract(resourceConfig, value));
}

/// <summary>Applies a change even when it overfills the slot or takes it below zero.</summary>
public sealed class DoItemOperation(ISlotProvider slotProvider) : ItemOperation(slotProvider), IDoSlotOperation
{
    public bool SetCapacity(IResourceConfig resourceConfig, double value) => SlotProvider.SlotOperation(slot =>
    {
        slot.SetCapacity(value);
        return true;
    });

    public override bool Add(IResourceConfig resourceConfig, double value) => Change(value, accepted: true);

    public override bool Substract(IResourceConfig resourceConfig, double value) => Change(-value, accepted: true);
}
