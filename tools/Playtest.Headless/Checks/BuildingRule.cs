/*
 * Checks the game's buildings, rooms and warehouses for clashing keys, objects that can never be
 * started and prices that cannot be paid. Check gathers the configs and chains the findings of
 * three parts: Repeated over the keys, CheckObject over each object, and CheckPrices over the flat
 * list that PricesOf makes of objects, rooms and storeroom tiers. The findings come as lazy
 * sequences, so the running game must stay alive until the caller has read them to the end.
 * Nothing is kept between calls.
 */
using Grimhold.BuildingSystems;
using Grimhold.Extraction;
using Grimhold.Hosting;
using Grimhold.Looting;
using Grimhold.UpgradableObjects;
using Infrastructure.Components;
using Infrastructure.New;
using Infrastructure.Transactions;
using Quorrel.Modules.Description;

namespace Grimhold.Playtest.Checks;

/// <summary>
/// Everything can be built: keys are unique, and prices can be gathered and carried. Where the pads stand is <see cref="PadRule"/>'s.
/// </summary>
public sealed class BuildingRule : IContentRule
{
    /// <summary>What comes from the stall, from zombies and from the dungeon instead of from nodes.</summary>
    private static readonly string[] Earned = [ResourceIDs.Coin, ResourceIDs.Scull, ResourceIDs.DungeonKey];

    public IEnumerable<string> Check(RunningGame game)
    {
        var objects = Content.LoadAll<UpgradableObjectConfig>("Configs");
        var rooms = game.Resolve<List<RoomConfig>>();
        var contexts = game.Resolve<UpgradableObjectsContext>();
        // Objects, rooms and warehouses share one list here, so a room and a warehouse with the
        // same key clash just as two rooms would.
        var keys = objects.Select(each => each.GetKey()).Concat(rooms.Select(room => room.GetKey()))
            .Concat(game.Resolve<List<WarehouseConfigSO>>().Select(warehouse => warehouse.Config.GetKey()));

        return Repeated(keys).Select(key => $"two buildings or warehouses have the key '{key}'")
            .Concat(objects.SelectMany(each => CheckObject(each, contexts).Select(problem => $"{each}: {problem}")))
            .Concat(CheckPrices(game, [.. PricesOf(objects, rooms)]));
    }

    /// <summary>
    /// A key gives one result however often it recurs: a, b, a, a gives a single a.
    /// </summary>
    private static IEnumerable<string> Repeated(IEnumerable<string> keys) =>
        keys.CountBy(key => key).Where(pair => pair.Value > 1).Select(pair => pair.Key);

    /// <summary>
    /// An object gives one entry for each upgrade step, and a room one for its own cost. A room
    /// whose system is not a StoreRoomFactory has no tiers: the cast gives null, which becomes an
    /// empty list, as SelectMany cannot take null.
    /// </summary>
    private static IEnumerable<(Asset Owner, List<ResourceValue> Costs)> PricesOf(UpgradableObjectConfig[] objects,
        List<RoomConfig> rooms) =>
        objects.SelectMany(each => each.Upgrades.Select(step => ((Asset)each, step.Costs)))
            .Concat(rooms.Select(room => ((Asset)room, room.Cost)))
            .Concat(rooms.SelectMany(room =>
                (room.RoomSystem as StoreRoomFactory)?.UpgradeConfigs.Select(tier => ((Asset)room, tier.Cost)) ?? []));

    private static IEnumerable<string> CheckObject(UpgradableObjectConfig config, UpgradableObjectsContext contexts)
    {
        if (config.Name == "" || config.GetIcon() is null)
        {
            yield return "it needs a name and an icon";
        }

        if (contexts.GetContext(config).UpgradeWastePoint is null)
        {
            yield return "it has no pad in the base";
        }

        // CanStart looks at the first step alone, and so does Builder.Raise, so neither would
        // notice a requirement on a later step.
        if (config.Upgrades.Skip(1).Any(step => step.UpgradeRequarements.Count > 0))
        {
            yield return "requirements work only on the first step";
        }

        if (!CanStart(config, []))
        {
            yield return "it waits for a level that can never be reached";
        }
    }

    /// <summary>
    /// Follows the first step's requirements down, with the objects passed on the way in waiting.
    /// If A needs B and B needs A, the third call finds A in [A, B] and answers false, which also
    /// ends the recursion. Each branch gets its own array, so two objects that need the same third
    /// one are no loop. An object without upgrades fails the list pattern and cannot start.
    /// </summary>
    private static bool CanStart(UpgradableObjectConfig config, UpgradableObjectConfig[] waiting) =>
        !waiting.Contains(config) && config.Upgrades is [var first, ..] && first.UpgradeRequarements.All(
            required => required.Level <= required.UpgradableObjectConfig.MaxLevel
                && CanStart(required.UpgradableObjectConfig, [.. waiting, config]));

    private static IEnumerable<string> CheckPrices(RunningGame game, List<(Asset Owner, List<ResourceValue> Costs)> prices)
    {
        var backpack = game.Resolve<PlayerBackpackWarehouse>().BackpackWarehouse.WarehouseService.WarehouseGroup;
        // Inactive areas count as sources too, so a resource found only in one of them still
        // passes.
        var gathered = game.Runtime.Scenes.FindAll<ExtractionAreaView>(includeInactive: true)
            .Select(area => area.ExtractionAreaConfig.ExtractionResourceConfig.GameResourceTemplate.GetResourceConfig().GetKey());
        var sources = gathered.Concat(Earned).ToHashSet();

        foreach (var (owner, costs) in prices)
        {
            foreach (var key in Repeated(costs.Select(cost => cost.ResourceConfig.GetKey())))
            {
                yield return $"{owner}: one price names {key} twice";
            }

            foreach (var cost in costs)
            {
                // Rejects 0, negative amounts and fractions such as 2.5.
                if (cost.Value <= 0 || !double.IsInteger(cost.Value))
                {
                    yield return $"{owner}: '{cost}' must be whole and above 0";
                }

                // Either lack is enough for a breach, and the line is the same for both.
                if (!sources.Contains(cost.ResourceConfig.GetKey()) || !backpack.HasSlot(cost.ResourceConfig))
                {
                    yield return $"{owner}: '{cost}' needs a source and a slot in the backpack";
                }
            }
        }

        // The opposite check: what can be had must also be spent somewhere. This holds for the
        // earned resources as well as for the gathered ones.
        foreach (var unused in sources.Except(prices.SelectMany(price => price.Costs).Select(cost => cost.ResourceConfig.GetKey())))
        {
            yield return $"nothing costs {unused}";
        }

        // Compares names, not keys, so two resources with different keys are still caught when a
        // player could not tell them apart.
        foreach (var name in Repeated(game.Resolve<ResourceConfigsDictProvider>().Resources.Values.Select(resource => resource.GetName())))
        {
            yield return $"two resources are called '{name}'";
        }
    }
}
