/*
 * Turns a need for a resource into the robot's next errand, one step at a time. Pay works out what
 * a pad still lacks and passes any shortfall to Fetch, which takes a nearby drop first and
 * otherwise hunts, trades, enters the dungeon or gathers, by resource. Trade and Fetch call each
 * other: coins need skulls, and skulls end in a drop or a hunt, so the chain stops there. No
 * progress is stored; each call decides afresh from the surroundings.
 */
using Grimhold.Attack;
using Grimhold.Buildings;
using Quorrel.Modules.Description;

namespace Grimhold.Playtest.Playing;

/// <summary>How the robot comes by resources and pays them in.</summary>
public sealed class Supplies(Surroundings around, Tactics tactics)
{
    private const float PadRadius = 1.5f;
    private const float DropDetour = 14;
    private const int SkullsWorthATrip = 10;
    /// <summary>
    /// Serves as units of stock in the storage filter and as extra walking distance when Gather
    /// weighs a storage against a node.
    /// </summary>
    private const int StockWorthATrip = 10;

    /// <summary>Beyond the ground of a pad that counts the hero as on it.</summary>
    private static readonly Vector3 OffPad = new(0, 0, 6);

    /// <summary>
    /// Fetch compares these three by reference, so callers must pass the same config instances.
    /// </summary>
    private readonly IResourceConfig _coin = Surroundings.Resource("Coin");
    private readonly IResourceConfig _skull = Surroundings.Resource("Skull");
    private readonly IResourceConfig _key = Surroundings.Resource("DungeonKey");

    /// <summary>Fills the backpack with what a pad still needs, as far as it holds, then stands on the pad.</summary>
    public Errand Pay(ResourceWastePoint pad)
    {
        var price = pad.WarehouseService.WarehouseGroup;
        // Slots with less than one unit of space count as paid, so a fractional remainder starts
        // no trip.
        var owed = price.GetAllResourceConfigsInSlots().FindAll(resource => price.GetAllEmptySpace(resource) >= 1);
        var isPouring = IsOn(pad) && owed.Exists(resource => around.Carried(resource) >= 1);
        // With 50 still owed, room for 20 and 5 carried, this gives 20 and Pay fetches 15.
        double Wanted(IResourceConfig resource) => Math.Min(price.GetAllEmptySpace(resource), around.Backpack.GetCapacity(resource));

        // A pad that has just risen under him, for a quest that goes on paying there, waits for him to step off and on again.
        if (isPouring && !around.IsServedBy(pad))
        {
            return new Errand("stepping off the pad", pad.Transform.Position + OffPad, Within: 1);
        }

        // Once pouring, he stays until he carries less than one unit of everything owed; otherwise
        // the falling load would send him off to fetch again at once.
        return !isPouring && owed.Find(resource => around.Carried(resource) < Wanted(resource)) is { } lacking
            ? Fetch(lacking, Wanted(lacking) - around.Carried(lacking))
            : new Errand("paying", pad.Transform.Position);
    }

    public Errand Fetch(IResourceConfig resource, double lacking)
    {
        if (around.Nearest(around.Drops(resource), within: DropDetour) is { } drop)
        {
            return new Errand($"picking up {resource.GetName()}", drop, Within: 3);
        }

        if (resource == _skull)
        {
            return tactics.Hunt(_ => true);
        }

        if (resource == _coin)
        {
            // Counts two coins to a skull, rounded up and capped: 5 lacking coins ask for 3
            // skulls, 30 ask for 10 rather than 15.
            return Trade(Math.Min(Math.Ceiling(lacking / 2), SkullsWorthATrip));
        }

        return resource == _key ? EnterDungeon() : Gather(resource);
    }

    public Errand Trade(double skulls)
    {
        // Throws unless exactly one pad has a parent named Stall.
        var stall = around.Pads.Single(pad => pad.Owner.Parent?.Name == "Stall");
        // Off the stall he needs the full load; on it one skull is enough, so he stays while the
        // load shrinks.
        return around.Carried(_skull) >= (IsOn(stall) ? 1 : skulls)
            ? new Errand("trading", stall.Transform.Position)
            : Fetch(_skull, skulls);
    }

    /// <summary>
    /// Call only where the location has a gate, since a null Gate throws here.
    /// </summary>
    public Errand EnterDungeon() => new("entering the dungeon", around.Gate!.Transform.Position);

    /// <summary>Strikes a node or empties a storage, whichever is nearer.</summary>
    private Errand Gather(IResourceConfig resource)
    {
        var tools = around.Weapons.AllUnlockedWeapons.Aggregate((WeaponLayer)0, (layers, weapon) => layers | weapon.WeaponLayer);
        var node = around.Nearest(
            around.Nodes().Where(node => node.Resource == resource && (node.Tools & tools) != 0).Select(node => node.Position));
        var storage = around.Nearest(
            around.Pads.Where(pad => Stock(pad, resource) >= (IsOn(pad) ? 1 : StockWorthATrip)).Select(pad => pad.Transform.Position));

        // A storage wins even when somewhat farther: with a node 9 away, one 18 away is chosen (18
        // < 19) and one 19 away is not.
        if (storage is { } pad && (node is null || around.WayTo(pad) < around.WayTo(node.Value) + StockWorthATrip))
        {
            return new Errand($"taking {resource.GetName()}", pad);
        }

        return node is null
            ? new Errand($"waiting for {resource.GetName()}")
            : new Errand($"gathering {resource.GetName()}", node, Within: 1.9f);
    }

    /// <summary>
    /// Yields 0 for a pad that is not live, is no storage or has no slot for the resource, which
    /// fails both of Gather's thresholds.
    /// </summary>
    private static double Stock(ResourceWastePoint pad, IResourceConfig resource) =>
        pad.IsLive && IsStorage(pad) && pad.WarehouseService.WarehouseGroup is var stock && stock.HasSlot(resource)
            ? stock.Warehouse.GetValue(resource)
            : 0;

    private static bool IsStorage(ResourceWastePoint pad) => pad.Owner.Name == "StoragePoint";

    private bool IsOn(ResourceWastePoint pad) => around.DistanceTo(pad.Transform.Position) < PadRadius;
}
