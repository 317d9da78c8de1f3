/*
 * Configures a quest whose goal is an upgradable object's level. The same target level goes into
 * the description and the goal handler, and the navigation handler is given the object's waste
 * point to aim at.
 */
using Grimhold.UpgradableObjects;
using Infrastructure.QuestSystem.ReferenceNavigation;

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
    /// With _maxLevel set, _targetLevel is ignored: for a MaxLevel of 5, a _targetLevel of 2 still
    /// gives 5.
    /// </summary>
    public virtual int TargetLevel => _maxLevel ? _upgradableObject.MaxLevel : _targetLevel;

    protected override DescriptionArgs DescriptionArgs => new(_upgradableObject.Name, TargetLevel);
    protected override Sprite? IconDefault => _upgradableObject.GetIcon();

    protected override string GetPostfixKey() => $"upgradeObject/{ObjectKey}";

    protected override IQuestHandler Create() => new UpgradeObjectQuestHandler(_upgradableObject, TargetLevel);

    protected override IQuestReferenceNavigationHandler CreateNavigationHandler(Container container)
    {
        var context = container.Resolve<UpgradableObjectsContext>().GetContext(_upgradableObject);
        // The lambda reads the waste point whenever it is called, not once when the handler is
        // made.
        return new SingleReferenceNavigationHandler(container, () => context.UpgradeWastePoint);
    }
}
