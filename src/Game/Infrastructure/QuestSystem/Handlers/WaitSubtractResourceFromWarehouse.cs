using Grimhold.Looting;
using Infrastructure.Warehouses.Installers;
using Infrastructure.Warehouses.Models;
using Quorrel.Modules.Description;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>Counts the times that a resource is taken out of a warehouse since the task was run. The count is not saved.</summary>
public sealed class WaitSubtractResourceFromWarehouse(IAccumulateResourceConfig target) : BaseQuestHandlerHandler
{
    private WarehousesGroup? _source;
    private WarehousesGroup? _backpack;
    private int _subtractedResource;

    public override ProgressData? Progress => new ProgressData(_subtractedResource, target.TargetResource.Value);

    public override IResourceConfig CountedResource => Resource;

    private IResourceConfig Resource => target.TargetResource.ResourceConfig;

    /// <summary>This also ends the task: no more can be taken, and there may be nothing left to spend it on.</summary>
    private bool IsBackpackFull => _backpack?.Warehouse.GetFreeSpace(Resource) < 1;

    public override void Init(Container container)
    {
        _source = container.Resolve<WarehouseDictionary>().GetItem(target.WarehouseConfig).WarehouseService.WarehouseGroup;
        _backpack = container.Resolve<PlayerBackpackWarehouse>().BackpackWarehouse.WarehouseService.WarehouseGroup;
        IsGoal = IsBackpackFull;
    }

    public override void Run()
    {
        // A task can be run again, and must not count every unit twice then.
        Dispose();
        _subtractedResource = 0;
        _source?.Warehouse.AddListenerSubtractResource(Resource, Check);
        _backpack?.Warehouse.AddListenerAddResource(Resource, CheckRoom);
    }

    public override void Dispose()
    {
        _source?.Warehouse.RemoveListenerSubtractResource(Resource, Check);
        _backpack?.Warehouse.RemoveListenerAddResource(Resource, CheckRoom);
    }

    private void Check() => Update(target.TargetResource.Value <= ++_subtractedResource);

    private void CheckRoom()
    {
        if (IsBackpackFull)
        {
            Update(true);
        }
    }
}
