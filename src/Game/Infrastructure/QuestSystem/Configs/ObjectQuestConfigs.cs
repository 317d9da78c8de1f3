/*
 * Describes quests about an upgradable object: bring it to a level, build it, or gather what a
 * level costs. The upgrade quest gives the base class a goal handler and an arrow, and its
 * subclasses fix the level or add collecting subtasks. Levels count from 1 but the Upgrades list
 * from 0, so the costs of level 3 are at index 2.
 */
using Grimhold.UpgradableObjects;
using Infrastructure.New;
using Infrastructure.QuestSystem.ReferenceNavigation;
using Quorrel.Modules.Description;

namespace Infrastructure.QuestSystem;

/// <summary>Bring an object to a level.</summary>
public class QuestConfigUpgradeObject : SingleTaskQuestConfig
{
    [Authored] private UpgradableObjectConfig _upgradableObject = null!;
    [Authored] private int _targetLevel = 1;

    /// <summary>Aims at the object's last level, whatever that is.</summary>
    [Authored] private bool _maxLevel;

    public UpgradableObjectConfig UpgradableObject => _upgradableObject;
    public string ObjectKey => _upgradableObject.GetKey();
    public bool IsMaxLevel => _maxLevel;
    /// <summary>
    /// The authored level counts only while _maxLevel is off. The goal, the description and the
    /// costs go by this property, so an override changes them together.
    /// </summary>
    public virtual int TargetLevel => _maxLevel ? _upgradableObject.MaxLevel : _targetLevel;

    protected override DescriptionArgs DescriptionArgs => new(_upgradableObject.Name, TargetLevel);
    protected override Sprite? IconDefault => _upgradableObject.GetIcon();

    /// <summary>
    /// The level is not part of the key: quests for levels 2 and 5 of one object share a record
    /// unless _key is authored.
    /// </summary>
    protected override string GetPostfixKey() => $"upgradeObject/{ObjectKey}";

    protected override IQuestHandler Create() => new UpgradeObjectQuestHandler(_upgradableObject, TargetLevel);

    protected override IQuestReferenceNavigationHandler CreateNavigationHandler(Container container)
    {
        var context = container.Resolve<UpgradableObjectsContext>().GetContext(_upgradableObject);
        // The point is read from the context when the handler asks for it, not when the quest is
        // created.
        return new SingleReferenceNavigationHandler(container, () => context.UpgradeWastePoint);
    }
}

/// <summary>Build an object.</summary>
public sealed class QuestConfigUnlockObject : QuestConfigUpgradeObject
{
    /// <summary>
    /// Overrides both _targetLevel and _maxLevel, whatever the asset holds for them.
    /// </summary>
    public override int TargetLevel => 1;

    protected override string GetPostfixKey() => $"unlockObject/{ObjectKey}";
}

/// <summary>Collect each resource that a level costs, then bring the object to that level.</summary>
public sealed class QuestConfigUpgradeObjectWithAccumulateResource : QuestConfigUpgradeObject, IResourceNavigationOwner
{
    [Authored] private WarehouseConfigSO _warehouse = null!;
    /// <summary>
    /// Describes the collecting subtasks, apart from the quest's own description, which stays with
    /// the level goal.
    /// </summary>
    [Authored] private EditorDescriptionComponent _descriptionForResource = new();

    [Authored]
    public ExtractionResourceNavigation ResourceNavigation { get; private set; } = new();

    /// <summary>
    /// The inherited task is the level goal, and each cost of that level adds one subtask. The
    /// target level must lie between 1 and the number of upgrades, or the index fails.
    /// </summary>
    public override IQuestTask CreateQuestTask(Container container) => new QuestTaskWithSubtask(
        base.CreateQuestTask(container),
        UpgradableObject.Upgrades[TargetLevel - 1].Costs
            .Select(cost => QuestFactory.CreateCostTask(container, UpgradableObject, cost, _warehouse, this, _descriptionForResource)));

    protected override string GetPostfixKey() => $"upgradeObject_with_accumulate_resource/{ObjectKey}";
}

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

    protected override DescriptionArgs DescriptionArgs => new(_targetResource.GetName());
    protected override Sprite IconDefault => _targetResource.GetSprite();

    public override IQuestTask CreateQuestTask(Container container)
    {
        // The resource must be among the costs of exactly this level. Otherwise Find gives null,
        // and the exception names the level, the object and the resource instead of a task being
        // built without a cost.
        var cost = _upgradableObject.Upgrades[_targetLevel - 1].Costs.Find(entry => entry.ResourceConfig == _targetResource)
            ?? throw new InvalidOperationException($"Level {_targetLevel} of {_upgradableObject} costs no {_targetResource.GetKey()}.");
        return QuestFactory.CreateCostTask(container, _upgradableObject, cost, _warehouseConfig, this, DescriptionComponent);
    }

    protected override string GetPostfixKey() => $"accumulate_resource_for_upgrade/{_targetResource.GetKey()}";
}
