/*
 * Carries a table's level over to the hero: on scene start and at each level change it redraws the
 * view, reads the property's value for the present level and hands it to a setter. The sealed
 * classes choose only the property type, the setter and the event name; the base does the rest.
 * Level changes are reported to analytics, the first showing is not.
 */
using Grimhold.BuildingSystems;
using Infrastructure.Analytics;
using Quorrel.Modules.Analytics.EventSystem.Events;

namespace Grimhold.UpgradableObjects;

/// <summary>Presents a table, and sets one of the hero's parameters from its level.</summary>
public abstract class TableUpgradableObjectPresenter<TProperty>(
    UpgradableObjectView view, UpgradableObjectContext context, EventReporter reporter, Action<double> setParameter, string eventName)
    : UpgradableObjectPresenter(view, context.UpgradableObject) where TProperty : class, IUpgradeAttribute
{
    /// <summary>
    /// Field initialisers run before the base constructor, so a config without the matching factory
    /// throws before the presenter subscribes to the model.
    /// </summary>
    private readonly TProperty _property = PropertyOf<TProperty>(context);

    protected override void InitObject()
    {
        View.SetView(Model.Level);
        setParameter(_property.Get());
    }

    protected override void UpgradeObject(int level)
    {
        View.UpgradeView(level);
        // The model stores the new level before it raises its event, so the curve is already read
        // at that level.
        setParameter(_property.Get());
        reporter.Report(eventName, new EventParameter("lvl", level));
        reporter.Trace($"{eventName}  lvl  {level}");
    }
}

/// <summary>Presents the backpack table.</summary>
public sealed class InventoryUpgradableObjectPresenter(
    UpgradableObjectView view, UpgradableObjectContext context, EventReporter reporter, UpgradeCharacterParams hero)
    : TableUpgradableObjectPresenter<InventoryProperty>(view, context, reporter, hero.Setinventory, "upgrade_inventory");

/// <summary>Presents the health table.</summary>
public sealed class HpUpgradableObjectPresenter(
    UpgradableObjectView view, UpgradableObjectContext context, EventReporter reporter, UpgradeCharacterParams hero)
    : TableUpgradableObjectPresenter<HpProperty>(view, context, reporter, hero.SetHp, "upgrade_hp");

/// <summary>Presents the damage table.</summary>
public sealed class DamageUpgradableObjectPresenter(
    UpgradableObjectView view, UpgradableObjectContext context, EventReporter reporter, UpgradeCharacterParams hero)
    : TableUpgradableObjectPresenter<DamageProperty>(view, context, reporter, hero.SetDamageMultiplier, "upgrade_dmg");
