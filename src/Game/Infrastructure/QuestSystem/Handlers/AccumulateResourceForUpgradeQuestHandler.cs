using Grimhold.Buildings;
using Grimhold.UpgradableObjects;
using Infrastructure.Components;
using Infrastructure.Warehouses.Installers;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Configs;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>
/// Reached while one resource of an object's next price is covered by what is carried and what is paid, and for good once the object
/// stands at the level that the price is for.
/// </summary>
public sealed class AccumulateResourceForUpgradeQuestHandler(
    WarehouseConfig backpack, UpgradableObjectConfig config, ResourceConfig resource, int level)
    : BaseQuestHandlerHandler
{
    private UpgradableObjectContext _upgradable = null!;
    private CheckerResourceHasResourceInWastePoint? _checker;

    public override ProgressData? Progress => _checker?.Progress;
    public override IResourceConfig CountedResource => resource;

    /// <summary>Whether the backpack has no room for the rest of the price.</summary>
    public bool MustUnload => !IsGoal && _checker is { IsSourceFull: true };

    public ResourceWastePoint? PointToUnloadAt => MustUnload ? _upgradable.UpgradeWastePoint : null;

    public override void Init(Container container)
    {
        _upgradable = container.Resolve<UpgradableObjectsContext>().GetContext(config);
        var model = _upgradable.UpgradableObject;
        // Past the level, the next price is another level's, which the quest does not ask for.
        if (model.IsLastLevel || model.Level >= level
            || config.Upgrades[model.Level].Costs.Find(entry => entry.ResourceConfig == resource) is not ResourceValue cost)
        {
            IsGoal = true;
            return;
        }

        var from = container.Resolve<WarehouseDictionary>().GetItem(backpack).WarehouseService;
        _checker = Watch(new CheckerResourceHasResourceInWastePoint(from, _upgradable.WarehouseContext.WarehouseService, cost));
    }
}
