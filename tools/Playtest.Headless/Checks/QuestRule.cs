/*
 * Checks the quest configurations of a running game and yields a line of text for each problem
 * found. Check puts the tutorial's quests before the resolved list, unfolds sequences into their
 * steps, and runs CheckQuest on each configuration and CheckTarget on what it points at. The
 * CheckTarget calls share a dictionary of building levels that grows from quest to quest, so the
 * order of the quests is part of the check. The problems are found lazily, while the caller
 * enumerates the result.
 */
using Grimhold.FTUE;
using Grimhold.Hosting;
using Grimhold.Looting;
using Grimhold.UpgradableObjects;
using Infrastructure.QuestSystem;
using Infrastructure.QuestSystem.ReferenceNavigation;
using Infrastructure.Warehouses.Installers;
using Quorrel.Modules.Description;

namespace Grimhold.Playtest.Checks;

/// <summary>Every quest has a key of its own, a text, an icon and an arrow, pays what fits, and comes after all that it needs.</summary>
public sealed class QuestRule : IContentRule
{
    public IEnumerable<string> Check(RunningGame game)
    {
        var tutorial = game.Runtime.Scenes.FindAll<FTUEScenarioInstaller>().Single().GetFtueItems().Quests;
        var quests = tutorial.InOrder.Concat(game.Resolve<List<QuestConfig>>()).SelectMany(WithSteps).ToList();
        // The level that the quests checked so far have brought each building to; a missing
        // building counts as level 0. It fills up during enumeration, so the result is meant to be
        // enumerated once: a second pass would start from the levels that the first one reached.
        var levels = new Dictionary<UpgradableObjectConfig, int>();
        return quests.CountBy(quest => quest.GetKey()).Where(pair => pair.Value > 1).Select(pair => $"two quests have the key {pair.Key}")
            .Concat(quests.SelectMany(quest =>
                CheckQuest(quest, game).Concat(CheckTarget(quest, game, levels)).Select(problem => $"{quest.GetKey()}: {problem}")));
    }

    /// <summary>
    /// Steps come before their sequence, and only one level is unfolded. CheckQuest reports a
    /// sequence inside a sequence.
    /// </summary>
    private static IEnumerable<QuestConfig> WithSteps(QuestConfig quest) =>
        quest is QuestConfigSequence sequence ? [.. sequence.Quests, quest] : [quest];

    private static IEnumerable<string> CheckQuest(QuestConfig quest, RunningGame game)
    {
        if (!quest.GetKey().StartsWith("quests/", StringComparison.Ordinal))
        {
            yield return "its key must begin with quests/, which keeps it apart from all other saved keys";
        }

        if (quest.Icon is null || quest.Description.Length == 0 || quest.Description.Contains('{'))
        {
            yield return "it needs an icon, and a text whose placeholders are all filled";
        }

        // Only an infinite slot for the very same resource is sure to take a reward when the
        // backpack is full.
        var slots = game.Resolve<PlayerBackpackWarehouse>().WarehouseConfigSo.Config.SlotConfigs;
        foreach (var reward in quest.QuestRewardConfig.Rewards
            .Where(reward => !slots.Exists(slot => slot.ResourceConfig == reward.ResourceConfig && slot.IsInfinity)))
        {
            yield return $"a full backpack would lose its reward of {reward}";
        }

        if (quest is QuestConfigSequence sequence
            && sequence.Quests.Any(step => step is QuestConfigSequence or QuestConfigUpgradeObjectWithAccumulateResource))
        {
            yield return "a sequence takes only quests with a single goal";
        }
    }

    private static IEnumerable<string> CheckTarget(QuestConfig quest, RunningGame game, Dictionary<UpgradableObjectConfig, int> levels)
    {
        var spots = game.Resolve<EntranceTriggerDictionary>();
        // The two type tests must agree: an entrance quest needs an EntranceTrigger, and any other
        // quest with a trigger key needs a spot that is not one.
        if (quest is ITriggerKeyOwner { Trigger: var key }
            && (key.FindIn(spots) is not { } spot || spot is EntranceTrigger != quest is QuestConfigEntranceTrigger))
        {
            yield return $"there is no spot {key.TriggerKey} of the kind that it needs";
        }

        if (quest is IAccumulateResourceConfig amount && !game.Resolve<WarehouseDictionary>().ContainsKey(amount.WarehouseConfig))
        {
            yield return "its warehouse is not registered";
        }

        if (quest is IResourceNavigationOwner { ResourceNavigation: var navigation })
        {
            foreach (var resource in Gathered(quest).Where(resource => !HasArrow(navigation, resource, game)))
            {
                yield return $"no arrow leads to {resource.GetKey()}";
            }
        }

        if (quest is not QuestConfigUpgradeObject { UpgradableObject: var building, TargetLevel: var level })
        {
            yield break;
        }

        // With a building recorded at level 1, only level 2 passes; 1 or 3 is reported and the
        // record stays at 1. Leaving here also keeps the index below from going negative or past
        // MaxLevel - 1.
        if (level > building.MaxLevel || level != levels.GetValueOrDefault(building) + 1)
        {
            yield return $"level {level} is not the next one of {building.AssetName}";
            yield break;
        }

        levels[building] = level;
        // Upgrades are indexed from 0, so the step that leads to level 1 is at index 0. A
        // requirement counts as met only if an earlier quest, or this one, has raised that
        // building far enough.
        foreach (var need in building.Upgrades[level - 1].UpgradeRequarements
            .Where(need => levels.GetValueOrDefault(need.UpgradableObjectConfig) < need.Level))
        {
            yield return $"its pad is hidden until {need.UpgradableObjectConfig.AssetName} is at level {need.Level}";
        }
    }

    /// <summary>What a quest sends the hero to gather.</summary>
    internal static IEnumerable<ResourceConfig> Gathered(QuestConfig quest) => quest switch
    {
        QuestConfigUpgradeObject upgrade =>
            upgrade.UpgradableObject.Upgrades.ElementAtOrDefault(upgrade.TargetLevel - 1)?.Costs.Select(cost => cost.ResourceConfig) ?? [],
        QuestConfigAccumulateResourceForUpgradeObject cost => [cost.TargetResource],
        IAccumulateResourceConfig amount => [amount.TargetResource.ResourceConfig],
        _ => [],
    };

    /// <summary>
    /// An entry in Spots for the resource decides alone: if its spot is missing or is an entrance,
    /// the extraction areas are not tried instead. Without an entry, some area in the current
    /// location must yield the resource.
    /// </summary>
    private static bool HasArrow(ExtractionResourceNavigation navigation, ResourceConfig resource, RunningGame game) =>
        navigation.EnableNavigation && (navigation.Spots.TryGetValue(resource.GetKey(), out var spot)
            ? spot.FindIn(game.Resolve<EntranceTriggerDictionary>()) is not (null or EntranceTrigger)
            : navigation.GetListResource(game.Runtime.Containers.Of(game.Location!))()
                .Any(area => area.ExtractionAreaConfig.ExtractionResourceConfig.GameResourceTemplate.GetResourceConfig() == resource));
}
