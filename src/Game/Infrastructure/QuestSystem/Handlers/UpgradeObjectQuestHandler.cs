/*
 * Leaves the level comparison to a checker from the factory, which the base class watches.
 */
using Grimhold.UpgradableObjects;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>Reached while an object is at a level or above.</summary>
public sealed class UpgradeObjectQuestHandler(UpgradableObjectConfig config, int targetLevel) : BaseQuestHandlerHandler
{
    private CheckerUpgradableObjectLevel? _checker;

    public override ProgressData? Progress => _checker?.Progress;

    /// <summary>
    /// Watch takes over the checker's present state, so the goal can already hold when this
    /// returns.
    /// </summary>
    public override void Init(Container container) =>
        _checker = Watch(container.Resolve<UnitLogicFactory>().CreateCheckerUpgradableObjectLevel(config, targetLevel));
}
