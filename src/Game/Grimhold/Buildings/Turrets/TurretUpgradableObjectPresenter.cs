/*
 * Keeps the turret's look, its reach disc and its shooting entity in line with the model's level.
 * Both the first showing and each upgrade update the view and then call Arm, which redraws the
 * disc, removes the old shooter and, above level 0, schedules a new one. An upgrade also goes to
 * analytics.
 */
using Grimhold.Attack;
using Grimhold.SafeZone;
using Grimhold.UpgradableObjects;
using Infrastructure.Analytics;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Grimhold.Buildings;

/// <summary>Presents a turret, and keeps one shooter of its level in the world.</summary>
public sealed class TurretUpgradableObjectPresenter : UpgradableObjectPresenter
{
    private const float ActivationSeconds = 2;

    private readonly TurretFactorySystem _turretFactorySystem;
    private readonly SafeZoneView _safeZoneView;
    private readonly EventReporter _reporter;
    private readonly TurretView _turretView;
    private readonly TurretProperty _upgradeProperty;
    private readonly WeaponConfig _weponConfig;
    private Tween? _activation;
    /// <summary>
    /// Null while no shooter exists: at level 0, and during the wait before activation.
    /// </summary>
    private int? _entityInEcs;

    public TurretUpgradableObjectPresenter(
        UpgradableObjectView view, UpgradableObjectContext context, TurretFactorySystem factory, SafeZoneView safeZoneView,
        EventReporter reporter)
        : base(view, context.UpgradableObject)
    {
        _turretFactorySystem = factory;
        _safeZoneView = safeZoneView;
        _reporter = reporter;
        _turretView = (TurretView)view;
        _upgradeProperty = PropertyOf<TurretProperty>(context);
        // Fails at once if the default weapon has no config, since the disc's radius is worked out
        // from it.
        _weponConfig = _turretView.WeaponsContainerConfig[_turretView.DefaultWeapon]
            ?? throw new InvalidOperationException($"{view} has no {_turretView.DefaultWeapon} among its weapons.");
    }

    /// <summary>
    /// Read anew at each use, so the disc and the shooter get the property's value of that moment.
    /// </summary>
    private float RadiusMultiplier => (float)_upgradeProperty.Get();

    public override void Dispose()
    {
        base.Dispose();
        // A pending activation would otherwise still add a shooter to the world after disposal.
        _activation?.Kill();
    }

    protected override void InitObject()
    {
        View.SetView(Model.Level);
        // Comes after the view is set, because the shooter is built from the tier on show.
        Arm(useAnimation: false);
    }

    protected override void UpgradeObject(int level)
    {
        View.UpgradeView(level);
        Arm(useAnimation: true);

        var name = _turretView.Name;
        // Level 1 is the step from unbuilt to built, and sends this event besides the upgrade
        // report below.
        if (level == 1)
        {
            _reporter.Send(EventsServiceType.Attribution, "level", new("level_number", _turretView.LevelNumber), new("level_name", name));
            _reporter.Line($"  level  level_number  {_turretView.LevelNumber} level_name {name}");
        }

        _reporter.Report("upgrade_turret", new("lvl", level), new("location", name));
        _reporter.Trace($"upgrade_turret  lvl  {level} location: {name}");
    }

    private void Arm(bool useAnimation)
    {
        _safeZoneView.SetActiveZone(Model.Level > 0);
        // An attack radius of 10 with a multiplier of 1.2 shows a disc of 12. The shooter is given
        // the same multiplier.
        _safeZoneView.SetView(_weponConfig.AttackRadius * RadiusMultiplier, useAnimation);

        // Two upgrades can come closer together than the activation takes.
        _activation?.Kill();
        // The old shooter goes at once, so the turret does not fire until the new one is
        // activated.
        if (_entityInEcs is { } outdated)
        {
            _turretFactorySystem.DeleteEntity(outdated);
            _entityInEcs = null;
        }

        if (Model.Level > 0)
        {
            // With upgrades at 0 s and 1 s, the first wait is cancelled and a single shooter
            // appears at 3 s. The wait is unscaled, so slowed game time does not stretch it.
            _activation = Tweens
                .After(ActivationSeconds, () => _entityInEcs = _turretFactorySystem.InitTurretView(_turretView, RadiusMultiplier))
                .Unscaled();
        }
    }
}

/// <summary>Installs a turret, with the disc that shows its reach.</summary>
public sealed class TurretUpgradableObjectViewInstaller : UpgradableObjectViewInstaller<TurretUpgradableObjectPresenter>
{
    [Authored] private SafeZoneView _safeZoneView = null!;

    protected override void SubBind() => Container.BindValue(_safeZoneView);
}
