/*
 * Binds a pad to one ladder of a hero parameter room and buys by upgrading that ladder directly.
 * The subclasses pick the ladder with a cast that gives null for another kind of room, which makes
 * HasSystem false and Initialize do nothing.
 */
using System.Globalization;
using Grimhold.BuildingSystems;
using Source.UnitLogics;

namespace Grimhold.Buildings;

/// <summary>Sells one ladder of a room of hero parameters. In any other room it leaves its pad alone.</summary>
public abstract class ResourceWastePointHandlerUpgradeParams(
    IResourceWastePoint view, IUpgradableRoomSystem? ladder, UnitLogicFactory unitLogicFactory)
    : ResourceWastePointHandlerTiers(view, ladder, unitLogicFactory)
{
    /// <summary>
    /// Read only after CanInit has ruled out the last level. The invariant culture keeps a decimal
    /// point on every device, as in 1.5.
    /// </summary>
    protected string NextValue => RoomSystem.GetNextLevelValue().ToString(CultureInfo.InvariantCulture);

    public override void Initialize()
    {
        // Without this test the base would find CanInit false and lock the pad.
        if (HasSystem)
        {
            base.Initialize();
        }
    }

    protected override void Buy() => RoomSystem.Upgrade();
}

/// <summary>Sells health.</summary>
public sealed class ResourceWastePointHandlerUpgradeHp(IResourceWastePoint view, RoomContext room, UnitLogicFactory unitLogicFactory)
    : ResourceWastePointHandlerUpgradeParams(view, (room.RoomSystem as UpgradeCharacterParamsRoomSystem)?.UpgradeHpSystem, unitLogicFactory)
{
    protected override string GetName() => $"HP<color=#7CFE4E> +{NextValue}</color>";
}

/// <summary>Sells damage.</summary>
public sealed class ResourceWastePointHandlerUpgradeDamage(IResourceWastePoint view, RoomContext room, UnitLogicFactory unitLogicFactory)
    : ResourceWastePointHandlerUpgradeParams(
        view, (room.RoomSystem as UpgradeCharacterParamsRoomSystem)?.UpgradeDamageSystem, unitLogicFactory)
{
    protected override string GetName() => $"DMG<color=#7CFE4E> x{NextValue}</color>";
}
