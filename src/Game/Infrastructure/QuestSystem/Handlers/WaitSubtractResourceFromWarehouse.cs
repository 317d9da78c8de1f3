using Infrastructure.Warehouses.Installers;
using Infrastructure.Warehouses.Services;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>Counts the times that a resource is taken out of a warehouse since the task was run. The count is not saved.</summary>
public sealed class WaitSubtractResourceFromWarehouse(IAccumulateResourceConfig target) : BaseQuestHandlerHandler
{
    private IWarehouseService? _warehouseService;
    private int _subtractedResource;

    public override ProgressData? Progress => new ProgressData(_subtractedResource, target.TargetResource.Value);

    public override void Init(Container container) =>
        _warehouseService = container.Resolve<WarehouseDictionary>().GetItem(target.WarehouseConfig).WarehouseService;

    public override void Run()
    {
        // A task can be run again, and must not count every unit twice then.
        Dispose();
        _subtractedResource = 0;
        _warehouseService?.WarehouseGroup.Warehouse.AddListenerSubtractResource(target.TargetResource.ResourceConfig, Check);
    }

    public override void Dispose() =>
        _warehouseService?.WarehouseGroup.Warehouse.RemoveListenerSubtractResource(target.TargetResource.ResourceConfig, Check);

    private void Check() => Update(target.TargetResource.Value <= ++_subtractedResource);
}
