/*
 * Sells room tiers through the room's own model, taking price, icon and warehouse from the room's
 * upgradable system.
 */
using Grimhold.BuildingSystems;
using Infrastructure.Extensions;
using Source.UnitLogics;

namespace Grimhold.Buildings;

/// <summary>Expands a room. The pad stays hidden until the room is built.</summary>
public sealed class ResourceWastePointHandlerUpgrade : ResourceWastePointHandlerTiers
{
    private readonly RoomModel _room;

    public ResourceWastePointHandlerUpgrade(IResourceWastePoint view, RoomContext room, UnitLogicFactory unitLogicFactory)
        : base(view, room.UpgradableSystem, unitLogicFactory)
    {
        _room = room.Model;
        // Without a system CanInit is false, so Initialize locks the pad and returns before
        // anything reads RoomSystem, which would throw.
        if (!HasSystem)
        {
            Log.Error($"Room system not implemented of IUpgradableRoomSystem in {view.Transform.Owner.GetPath()}");
        }
    }

    /// <summary>
    /// At level 0 the pad stays locked even if tiers are left.
    /// </summary>
    protected override bool CanInit => base.CanInit && _room.Level > 0;

    protected override string GetName() => "Expand";

    protected override Sprite? GetIcon() => RoomSystem.Sprite;

    protected override void Buy() => _room.Upgrade();
}
