/*
 * Shows a storage building's level and sets its warehouse's capacity from the property at that
 * level, both on scene start and at each change. Changes are then reported: level 2 and up as
 * storage_upgrade, anything lower as storage_build, which goes to two analytics services.
 */
using Infrastructure.Analytics;

using Infrastructure.Warehouses.Models;
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Grimhold.UpgradableObjects;

/// <summary>Presents a storage building, and gives its warehouse the capacity of its level.</summary>
public sealed class WarehouseUpgradableObjectPresenter(
    UpgradableObjectView view, UpgradableObjectContext context, WarehouseContext storage, EventReporter reporter)
    : UpgradableObjectPresenter(view, context.UpgradableObject)
{
    private readonly WarehouseProperty _warehouseProperty = PropertyOf<WarehouseProperty>(context);

    protected override void InitObject()
    {
        View.SetView(Model.Level);
        UpdateCapacity();
    }

    protected override void UpgradeObject(int level)
    {
        View.UpgradeView(level);
        UpdateCapacity();

        var key = new EventParameter("storage_key", storage.WarehouseConfig.Key);
        // Going from level 0 to 1 puts the building up, so it is reported as a build; going from 1
        // to 2 is the first upgrade.
        if (level >= 2)
        {
            reporter.Report("storage_upgrade", new("storage_lvl", level), key);
            reporter.Trace($"storage_upgrade  storage_lvl  {level} storage_key: {key.ValueString}");
        }
        else
        {
            reporter.Send(EventsServiceType.MainAnalytics, "storage_build", reporter.Time, key);
            reporter.Send(EventsServiceType.Attribution, "storage_build", reporter.TimeAsText, key);
            reporter.Trace($"storage_build storage_key: {key.ValueString}");
        }
    }

    private void UpdateCapacity()
    {
        // Each resource gets the whole value, not a share of it: with three resources and a value
        // of 50, each may hold 50.
        var group = storage.WarehouseService.WarehouseGroup;
        group.GetAllResourceConfigsInSlots().ForEach(resource => group.SetCapacity(resource, _warehouseProperty.Get()));
    }
}
