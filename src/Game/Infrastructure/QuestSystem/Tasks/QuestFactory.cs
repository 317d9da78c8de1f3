/*
 * Builds quest tasks from a goal handler, an optional arrow, a camera flight and a description.
 * The two upgrade methods look up a level's price and pass each cost to CreateCostTask, which
 * wires the parts to one handler and hands them to CreateTask. The handler thus decides the goal,
 * the detour of the arrow and the text shown.
 */
using Grimhold.UpgradableObjects;
using Infrastructure.Components;
using Infrastructure.New;
using Infrastructure.QuestSystem.ReferenceNavigation;
using Quorrel.Modules.Description;

namespace Infrastructure.QuestSystem;

/// <summary>Puts tasks together.</summary>
public static class QuestFactory
{
    private const string UnloadText = "Backpack full! Unload it on the pad";

    /// <summary>A task whose camera flies to wherever its arrow points.</summary>
    public static QuestTask CreateTask(
        Container container, IQuestHandler handler, IQuestReferenceNavigationHandler? navigation, IQuestDescription description)
    {
        // FocusPoint is read when the flight starts, not here, so the camera goes where the arrow
        // is at that moment and stays put while there is none. Without an arrow there is no camera
        // either, and a tap on the task does nothing.
        var camera = navigation is null ? null : new SingleQuestCameraHandler(container, () => navigation.FocusPoint);
        return new QuestTask(handler, navigation, camera, container, description);
    }

    /// <summary>A task for each entry of a level's price, leading up to the task of reaching that level.</summary>
    public static QuestTaskWithSubtask CreateUpgradeObjectWithAccumulateResource(
        Container container, UpgradableObjectConfig target, int level, WarehouseConfigSO backpack, IResourceNavigationOwner owner,
        IQuestTask mainTask, EditorDescriptionComponent template) =>
        new(mainTask,
            target.Upgrades[level - 1].Costs.Select(cost => CreateCostTask(container, target, level, cost, backpack, owner, template)));

    /// <summary>The task of collecting one resource of a level's price.</summary>
    public static QuestTask CreateAccumulateResourceForUpgradeObject(
        Container container, UpgradableObjectConfig target, int level, ResourceConfig resource, WarehouseConfigSO backpack,
        IResourceNavigationOwner owner, EditorDescriptionComponent template)
    {
        // Levels count from 1 and the list from 0, so the price of level 3 is Upgrades[2]; level 0
        // would be out of range.
        var cost = target.Upgrades[level - 1].Costs.Find(entry => entry.ResourceConfig == resource)
            ?? throw new InvalidOperationException($"Level {level} of {target} costs no {resource.GetKey()}.");
        return CreateCostTask(container, target, level, cost, backpack, owner, template);
    }

    private static QuestTask CreateCostTask(
        Container container, UpgradableObjectConfig target, int level, ResourceValue cost, WarehouseConfigSO backpack,
        IResourceNavigationOwner owner, EditorDescriptionComponent template)
    {
        var resource = cost.ResourceConfig;
        var handler = new AccumulateResourceForUpgradeQuestHandler(backpack.Config, target, resource, level);
        var text = template.GetDescriptionByExpression(DescriptionArgs.OfResource(resource, cost.Value));
        // The detour is asked for each time the arrow looks for a target, so it takes over as soon
        // as the handler names a place to unload. If the owner has a quest spot for this resource,
        // the arrow stays on that spot, and the detour and the storages are not used.
        var navigation = owner.ResourceNavigation.CreateHandler(container, resource, () => handler.PointToUnloadAt, fromStores: true);
        // The goal text is made once, while the choice between it and the unload text is made anew
        // each time the description asks.
        var description = new QuestDescription(resource.GetSprite(), () => handler.MustUnload ? UnloadText : text, isChangeProgress: true);
        return CreateTask(container, handler, navigation, description);
    }
}
