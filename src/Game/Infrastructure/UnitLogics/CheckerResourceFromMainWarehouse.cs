/*
 * Compares a warehouse amount with a target that is either a stored number or the result of a
 * getter. The private constructor serves both public ones: it registers Evaluate as a listener for
 * the resource and then evaluates once. Dispose removes that listener.
 */
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Description;
using Quorrel.Modules.SequenceLogicModule;

namespace Source.UnitLogics;

/// <summary>Holds while a warehouse has a target amount of a resource. Booked and reserved amounts do not count.</summary>
public sealed class CheckerResourceFromMainWarehouse : UnitLogic
{
    private readonly IWarehouseService _warehouseService;
    private readonly IResourceConfig _resource;
    private readonly Func<double>? _targetValueGetter;

    public CheckerResourceFromMainWarehouse(IWarehouseService warehouseService, IResourceConfig resource, double targetValue)
        : this(warehouseService, resource, targetValue, null)
    {
    }

    public CheckerResourceFromMainWarehouse(IWarehouseService warehouseService, IResourceConfig resource, Func<double> targetValueGetter)
        : this(warehouseService, resource, 0, targetValueGetter)
    {
    }

    private CheckerResourceFromMainWarehouse(
        IWarehouseService warehouseService, IResourceConfig resource, double target, Func<double>? getter)
    {
        _warehouseService = warehouseService;
        _resource = resource;
        _targetValueGetter = getter;
        TargetValue = target;
        warehouseService.AddValueListenerWarehouse(resource, Evaluate);
        // Judges the amount already in stock, so the condition need not wait for a change. The
        // target must be set before this call.
        Evaluate(CurrentValue);
    }

    public double CurrentValue => _warehouseService.WarehouseGroup.Warehouse.GetValue(_resource);

    /// <summary>
    /// A getter takes precedence over the stored number and is asked again on every read, so its
    /// target can move between evaluations.
    /// </summary>
    public double TargetValue { get => _targetValueGetter?.Invoke() ?? field; set; }

    public ProgressData Progress => new(CurrentValue, TargetValue);

    /// <summary>Takes effect at the next change of the amount.</summary>
    public void SetNewTarget(double target) => TargetValue = target;

    public override void Dispose()
    {
        base.Dispose();
        _warehouseService.RemoveValueListenerWarehouse(_resource, Evaluate);
    }

    /// <summary>
    /// With a target of 50, an amount of 50 holds, and a drop to 49 ends it again.
    /// </summary>
    private void Evaluate(double amount) => IsAvailable = amount >= TargetValue;
}
