/*
 * Builds a quest tracker whose value is the sum of one resource's slots over the configured
 * warehouses; the slots join the sum through callbacks handed to the warehouses container.
 */
using Infrastructure.New;
using Quorrel.Modules.QuestsModule.Factories;
using Quorrel.Modules.QuestsModule.Trackers;

namespace Infrastructure.Achievement;

/// <summary>Makes trackers that sum a resource over warehouses, each counted from when the container delivers it.</summary>
public sealed class WarehouseTrackerFactory(ICreator creator, IWarehousesContainer warehouses)
    : TrackerFactory<IWarehouseTrackingData>(creator)
{
    public override ITrackerController Create(IWarehouseTrackingData data)
    {
        var total = new CompositeTrackable(slots => slots.Sum(slot => slot.Value));
        foreach (var asset in data.WarehouseConfigs.OfType<WarehouseConfigSO>())
        {
            // The resource is checked inside the callback, so a quest without one throws only when
            // a warehouse is delivered.
            warehouses.GetItemWhenAdded(asset.Config, warehouse => total.AddTrackable(warehouse.GetSlotTrackable(
                data.ResourceConfig ?? throw new InvalidOperationException($"'{data.TrackerKey}' names no resource."))));
        }

        return CreateTracker(data, total);
    }
}
