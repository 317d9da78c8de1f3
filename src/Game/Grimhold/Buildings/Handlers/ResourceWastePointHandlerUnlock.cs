using Grimhold.BuildingSystems;
using Infrastructure.Components;
using Infrastructure.Warehouses.Services;
using Source.UnitLogics;

namespace Grimhold.Buildings;

/// <summary>Builds a room once it is paid for and the room that it depends on stands.</summary>
public sealed class ResourceWastePointHandlerUnlock : ResourceWastePointHandlerCost
{
    private readonly RoomContext _room;

    public ResourceWastePointHandlerUnlock(IResourceWastePoint view, RoomContext room, UnitLogicFactory unitLogicFactory)
        : base(view, unitLogicFactory)
    {
        _room = room;
        room.Model.OnChangeState += OnChangeState;
    }

    protected override bool CanInit => true;

    protected override bool CanBuy => _room.Model.State == RoomModel.RoomState.Lock;

    public override IWarehouseService GetWarehouse() => _room.UnlockWarehouse.WarehouseService;

    public override void Dispose()
    {
        base.Dispose();
        _room.Model.OnChangeState -= OnChangeState;
    }

    protected override string GetName() => _room.Config.Name;

    protected override IReadOnlyList<ResourceValue> GetCost() => _room.Config.Cost;

    protected override void Buy() => _room.Model.Unlock();

    private void OnChangeState(RoomModel.RoomState state)
    {
        // The price may have been paid while the room was still waiting for another.
        if (CanBuy)
        {
            Initialize();
        }
    }
}
