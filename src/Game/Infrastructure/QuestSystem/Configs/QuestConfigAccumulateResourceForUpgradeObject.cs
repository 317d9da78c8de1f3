/*
 * Describes a quest to gather one resource out of what an object's level costs. QuestFactory
 * builds the task from the object, level, resource and warehouse, and also gets this config and
 * its description. The resource supplies the defaults for the text and the icon.
 */
using Grimhold.UpgradableObjects;
using Infrastructure.New;
using Infrastructure.QuestSystem.ReferenceNavigation;
using Quorrel.Modules.Description;

namespace Infrastructure.QuestSystem;

/// <summary>Collect one of the resources that an object's level costs.</summary>
public sealed class QuestConfigAccumulateResourceForUpgradeObject : QuestConfig, IResourceNavigationOwner
{
    [Authored] private UpgradableObjectConfig _upgradableObject = null!;
    [Authored] private int _targetLevel = 1;
    [Authored] private ResourceConfig _targetResource = null!;
    [Authored] private WarehouseConfigSO _warehouseConfig = null!;

    [Authored]
    public ExtractionResourceNavigation ResourceNavigation { get; private set; } = new();

    public UpgradableObjectConfig UpgradableObject => _upgradableObject;
    public int TargetLevel => _targetLevel;
    public ResourceConfig TargetResource => _targetResource;

    protected override DescriptionArgs DescriptionArgs => DescriptionArgs.OfResource(_targetResource);
    /// <summary>
    /// The base class reads this and DescriptionArgs as the asset loads, so _targetResource has to
    /// be set by then.
    /// </summary>
    protected override Sprite IconDefault => _targetResource.GetSprite();

    public override IQuestTask CreateQuestTask(Container container) => QuestFactory.CreateAccumulateResourceForUpgradeObject(
        container, _upgradableObject, _targetLevel, _targetResource, _warehouseConfig, this, DescriptionComponent);

    /// <summary>
    /// Holds neither object nor level, so quests for the same resource need their own _key to keep
    /// separate records.
    /// </summary>
    protected override string GetPostfixKey() => $"accumulate_resource_for_upgrade/{_targetResource.GetKey()}";
}
