using Grimhold.Buildings;
using Grimhold.BuildingSystems;
using Infrastructure.Extensions;
using Infrastructure.Warehouses.Models;
using Source.UnitLogics;

namespace Grimhold.UpgradableObjects;

/// <summary>Everything about one upgradable object that outlives its scene.</summary>
public sealed class UpgradableObjectContext
{
    public UpgradableObjectContext(UpgradableObjectConfig config, Container container)
    {
        Config = config;
        var adapter = new UpgradableObjectDbAdapter(config.GetKey(), container.Resolve<IDataStorageService>());
        // An object that stands for a room is paid where the room is, so that what lies on the room's pad counts towards its price.
        WarehouseContext = config.Room is { } room
            ? container.Resolve<RoomsContext>().GetRoom(room).UnlockWarehouse
            : CostWarehouse.Create(container, $"{config.GetKey()}/warehouse", config.Upgrades.SelectMany(step => step.Costs));
        var pad = WarehouseContext.WarehouseService.WarehouseGroup;
        var model = new UpgradableObjectModel(config, adapter, pad.GetCapacity);
        UpgradableObject = model;
        UpgradeProperty = config.UpgradePropertyConfig?.Create(container, model);
        UpgradableObjectService =
            new UpgradableObjectService(model, config, WarehouseContext, container.Resolve<UnitLogicFactory>(), container);
    }

    public UpgradableObjectConfig Config { get; }
    public IUpgradableObject UpgradableObject { get; }
    public IUpgradeAttribute? UpgradeProperty { get; }

    /// <summary>Collects the price of the current step.</summary>
    public WarehouseContext WarehouseContext { get; }

    public UpgradableObjectService UpgradableObjectService { get; }

    /// <summary>Where the price is paid; none while the base is not loaded.</summary>
    public ResourceWastePoint? UpgradeWastePoint { get => field is { IsDestroyed: false } ? field : null; private set; }

    public void LinkUpgradeWastePoint(ResourceWastePoint point)
    {
        if (UpgradeWastePoint is { } linked && linked != point)
        {
            throw new InvalidOperationException(
                $"Conflict: Trying to link: {point.GetPath()}. {linked.GetPath()} already linked in context {Config.GetKey()}");
        }

        UpgradeWastePoint = point;
    }
}
