using Grimhold.BuildingSystems;
using Infrastructure.Components;
using Infrastructure.Warehouses.Services;
using Source.UnitLogics;

namespace Grimhold.Buildings;

/// <summary>A pad that sells the tiers of a room system, and is gone after the last.</summary>
public abstract class ResourceWastePointHandlerTiers : ResourceWastePointHandlerCost
{
    private readonly IUpgradableRoomSystem? _system;

    protected ResourceWastePointHandlerTiers(IResourceWastePoint view, IUpgradableRoomSystem? system, UnitLogicFactory unitLogicFactory)
        : base(view, unitLogicFactory)
    {
        _system = system;
        system?.OnUpgradeRoom += OnUpgradeRoom;
    }

    protected bool HasSystem => _system is not null;

    protected IUpgradableRoomSystem RoomSystem => _system ?? throw new InvalidOperationException("The room has no tiers.");

    protected override bool CanInit => HasSystem && !RoomSystem.IsLastLevel();

    public override IWarehouseService GetWarehouse() => RoomSystem.WarehouseService;

    public override void Dispose()
    {
        base.Dispose();
        _system?.OnUpgradeRoom -= OnUpgradeRoom;
    }

    protected override IReadOnlyList<ResourceValue> GetCost() => RoomSystem.GetCost();

    // As with an upgradable object: the next tier waits for the hero to step off and on again.
    private void OnUpgradeRoom()
    {
        View.WaitForStepOff();
        Initialize();
    }
}
