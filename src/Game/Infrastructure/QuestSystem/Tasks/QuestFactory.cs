using Grimhold.UpgradableObjects;
using Infrastructure.Components;
using Infrastructure.New;
using Infrastructure.QuestSystem.ReferenceNavigation;

namespace Infrastructure.QuestSystem;

/// <summary>Puts tasks together.</summary>
public static class QuestFactory
{
    private const string UnloadText = "Backpack full! Unload it on the pad";

    /// <summary>A task whose camera flies to wherever its arrow points.</summary>
    public static QuestTask CreateTask(Container container, IQuestHandler handler, IQuestReferenceNavigationHandler? navigation, IQuestDescription description) =>
        new(handler, navigation, navigation is null ? null : new SingleQuestCameraHandler(container, () => navigation.FocusPoint), container, description);

    /// <summary>The task of collecting one entry of an object's price.</summary>
    public static QuestTask CreateCostTask(
        Container container, UpgradableObjectConfig target, ResourceValue cost, WarehouseConfigSO backpack, IResourceNavigationOwner owner,
        EditorDescriptionComponent template)
    {
        var resource = cost.ResourceConfig;
        var handler = new AccumulateResourceForUpgradeQuestHandler(backpack.Config, target, resource);
        var text = template.GetDescriptionByExpression(new DescriptionArgs(resource.GetName(), cost.Value));
        var navigation = owner.ResourceNavigation.CreateHandler(container, resource, () => handler.PointToUnloadAt);
        var description = new QuestDescription(resource.GetSprite(), () => handler.MustUnload ? UnloadText : text, isChangeProgress: true);
        return CreateTask(container, handler, navigation, description);
    }
}
