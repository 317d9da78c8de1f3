/*
 * Hands the quest factory the inherited upgrade task, the warehouse, the level and a separate text
 * for resources, so that gathering and upgrading form one quest task.
 */
using Infrastructure.New;
using Infrastructure.QuestSystem.ReferenceNavigation;

namespace Infrastructure.QuestSystem;

/// <summary>Collect each resource that a level costs, then bring the object to that level.</summary>
public sealed class QuestConfigUpgradeObjectWithAccumulateResource : QuestConfigUpgradeObject, IResourceNavigationOwner
{
    [Authored] private WarehouseConfigSO _warehouse = null!;
    [Authored] private EditorDescriptionComponent _descriptionForResource = new();

    [Authored]
    public ExtractionResourceNavigation ResourceNavigation { get; private set; } = new();

    /// <summary>
    /// The base call builds the plain upgrade task; calling this override instead would recurse
    /// without end.
    /// </summary>
    public override IQuestTask CreateQuestTask(Container container) => QuestFactory.CreateUpgradeObjectWithAccumulateResource(
        container, UpgradableObject, TargetLevel, _warehouse, this, base.CreateQuestTask(container), _descriptionForResource);

    protected override string GetPostfixKey() => $"upgradeObject_with_accumulate_resource/{ObjectKey}";
}
