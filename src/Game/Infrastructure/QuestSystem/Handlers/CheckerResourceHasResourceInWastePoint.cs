using Infrastructure.Components;
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.SequenceLogicModule;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>Holds while what is carried, in flight and paid adds up to a cost.</summary>
public sealed class CheckerResourceHasResourceInWastePoint : UnitLogic
{
    private readonly IWarehouseService _from;
    private readonly IWarehouseService _target;
    private readonly ResourceValue _cost;

    public CheckerResourceHasResourceInWastePoint(IWarehouseService from, IWarehouseService target, ResourceValue cost)
    {
        (_from, _target, _cost) = (from, target, cost);

        // Not on subtractions: a unit leaves the backpack just before it is booked, and the sum would dip.
        from.WarehouseGroup.Warehouse.AddListenerAddResource(cost.ResourceConfig, Check);
        from.OnHardNotifyChanged += Check;
        Check();
    }

    public ProgressData Progress => new(ResourceFrom + ResourceTarget, _cost.Value);

    public bool IsSourceFull => _from.WarehouseGroup.Warehouse.GetFreeSpace(_cost.ResourceConfig) < 1;

    private double ResourceFrom => _from.WarehouseGroup.Warehouse.GetValue(_cost.ResourceConfig);

    private double ResourceTarget =>
        _target.WarehouseGroup.Warehouse.GetValue(_cost.ResourceConfig)
        + _target.WarehouseGroup.BookingWarehouse.GetValue(_cost.ResourceConfig);

    public override void Dispose()
    {
        base.Dispose();
        _from.WarehouseGroup.Warehouse.RemoveListenerAddResource(_cost.ResourceConfig, Check);
        _from.OnHardNotifyChanged -= Check;
    }

    private void Check() => IsAvailable = _cost.Value <= ResourceFrom + ResourceTarget;
}
