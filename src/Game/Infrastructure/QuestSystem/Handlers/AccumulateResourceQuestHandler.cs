/*
 * Resolves the configured warehouse and lets a checker on it decide whether the goal holds.
 */
using Infrastructure.Warehouses.Installers;
using Quorrel.Modules.Description;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>Reached while a warehouse holds an amount.</summary>
public sealed class AccumulateResourceQuestHandler(IAccumulateResourceConfig target) : BaseQuestHandlerHandler
{
    private CheckerResourceFromMainWarehouse? _checker;

    /// <summary>
    /// Null until Init has made the checker.
    /// </summary>
    public override ProgressData? Progress => _checker?.Progress;
    public override IResourceConfig CountedResource => target.TargetResource.ResourceConfig;

    public override void Init(Container container)
    {
        var warehouse = container.Resolve<WarehouseDictionary>().GetItem(target.WarehouseConfig).WarehouseService;
        var wanted = target.TargetResource;
        // Watch copies the checker's state into IsGoal at once, so an amount already in stock can
        // meet the goal before Run.
        _checker = Watch(new CheckerResourceFromMainWarehouse(warehouse, wanted.ResourceConfig, wanted.Value));
    }
}
