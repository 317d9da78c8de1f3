/*
 * Checks that what the hero gathers can be reached, mined and carried. Check collects the areas,
 * the hero's weapons, the backpack and the pickups, then joins the findings of CheckArea with
 * those on repeated keys and on pickup templates. CheckArea first finds the one tool that mines an
 * area, since its last two checks measure the node's health and reach by that tool.
 */
using Grimhold.Attack;
using Grimhold.Extraction;
using Grimhold.Hosting;
using Grimhold.Looting;
using Grimhold.PickupZones;
using Infrastructure.Warehouses.Models;

namespace Grimhold.Playtest.Checks;

/// <summary>Every area can be reached and mined one level a swing, and every resource that can be carried has a pickup.</summary>
public sealed class GatheringRule : IContentRule
{
    public IEnumerable<string> Check(RunningGame game)
    {
        var areas = game.Runtime.Scenes.FindAll<ExtractionAreaView>(includeInactive: true);
        var weapons = game.Resolve<PlayerModel>().WeaponStorage.AllWeapons;
        var backpack = game.Resolve<PlayerBackpackWarehouse>().BackpackWarehouse.WarehouseService.WarehouseGroup;
        var pickups = Content.Load<ResourceTemplatesProvider>("Configs/ResourceTemplates")!.ResourceTemplates;
        var zones = game.Runtime.Scenes.FindAll<PickupZoneTutorialSpawnerInstaller>(includeInactive: true);

        // A carried resource is reported when it has no pickup template and also when it has two
        // or more.
        return areas.SelectMany(area => CheckArea(area, weapons, backpack).Select(problem => $"{area.Owner}: {problem}"))
            .Concat(Repeated(areas.Select(area => area.ExtractionAreaConfig.GetKey())).Select(key => $"two areas have the key {key}"))
            .Concat(Repeated(zones.Select(zone => zone.SaveKey)).Select(key => $"two pickup zones have the key {key}"))
            .Concat(backpack.GetAllResourceConfigsInSlots()
                .Where(resource => pickups.Count(pickup => pickup.ResourceConfig == resource) != 1)
                .Select(resource => $"{resource.GetKey()} needs exactly one pickup template"));
    }

    private static IEnumerable<string> Repeated(IEnumerable<string> keys) =>
        keys.CountBy(key => key).Where(pair => pair.Value > 1).Select(pair => pair.Key);

    private static IEnumerable<string> CheckArea(ExtractionAreaView area, IReadOnlyList<WeaponConfig> weapons, WarehousesGroup backpack)
    {
        var kind = area.ExtractionAreaConfig.ExtractionResourceConfig;
        // Starting with as many nodes as the maximum is allowed; one more is not.
        if (!area.ValidateConfig() || area.InitNums > area.MaxNums)
        {
            yield return "it has more nodes than room for them";
        }

        if (kind.ResourceTemplate.Root.Require<WoodExtractableResourceResourceView>().TopLevel != kind.ExtractionCount)
        {
            yield return "its node needs one growth state for each level, and one for the stump";
        }

        if (!backpack.HasSlot(kind.GameResourceTemplate.GetResourceConfig()))
        {
            yield return "the backpack has no slot for what it drops";
        }

        // A weapon counts when its layer shares a bit with the layers that the resource accepts.
        // None and several both fail the pattern, and the checks stop there because the rest need
        // a single tool.
        if (weapons.Where(weapon => (weapon.WeaponLayer & kind.AttackedByWeapons) != 0).ToList() is not [var tool])
        {
            yield return "exactly one of the hero's tools must mine it";
            yield break;
        }

        // Otherwise a node would already look felled while it still takes a swing.
        if (kind.MaxHp != tool.Damage * kind.ExtractionCount)
        {
            // Three levels and a tool that does 10 damage call for a health of exactly 30.
            yield return $"its health must be {kind.ExtractionCount} swings of {tool.AssetName}";
        }

        // A node may stand off the walkable ground, as long as some of that ground lies within the
        // tool's attack radius of it.
        foreach (var place in area.ResourceSpawnPoints.Where(place =>
            !Runtime.Current.Navigation.TryFindNearest(place.Transform.Position, tool.AttackRadius, out _)))
        {
            yield return $"{place.Owner.Name} is out of reach";
        }
    }
}
