/*
 * Draws a building at its present level when the scene starts, then at each level change,
 * downgrades included, has the view play its upgrade effects and reports the object's key and new
 * level to analytics.
 */
using Infrastructure.Analytics;

namespace Grimhold.UpgradableObjects;

/// <summary>Presents a building whose levels change nothing but its looks.</summary>
public sealed class RoomUpgradableObjectPresenter(UpgradableObjectView view, UpgradableObjectContext context, EventReporter reporter)
    : UpgradableObjectPresenter(view, context.UpgradableObject)
{
    protected override void InitObject() => View.SetView(Model.Level);

    protected override void UpgradeObject(int level)
    {
        View.UpgradeView(level);
        var key = context.Config.GetKey();
        reporter.Report("object_upgrade", new("object_key", key), new("object_level", level));
        reporter.Trace($"object_upgrade  object_key:  {key}  object_level:  {level}");
    }
}
