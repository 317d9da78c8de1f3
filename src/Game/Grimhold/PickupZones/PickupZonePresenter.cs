namespace Grimhold.PickupZones;

/// <summary>Puts an item out in a zone, and closes the zone once it is collected.</summary>
public sealed class PickupZonePresenter(PickupZoneView zoneView, Container container) : IDisposable
{
    private IPickupChecker? _pickupChecker;

    public void Spawn(IPickupChecker checker)
    {
        _pickupChecker = checker;
        checker.OnCompleteLooting += CompleteLooting;
        zoneView.Spawn(checker, container);
    }

    public void Hide() => zoneView.AnimationDisable();

    public void Dispose() => _pickupChecker?.OnCompleteLooting -= CompleteLooting;

    private void CompleteLooting()
    {
        Dispose();
        Hide();
    }
}

/// <summary>Binds a pickup zone's checker, view and presenter.</summary>
public sealed class PickupZoneInstaller : SceneInstaller
{
    [Authored] private PickupZoneView _zoneView = null!;
    [Authored] private PickupCheckerSO _pickupCheckerSo = null!;

    public PickupCheckerSO Checker => _pickupCheckerSo;

    public override void InstallBindings()
    {
        Container.BindValue<IPickupChecker>(_pickupCheckerSo);
        Container.BindValue(_zoneView);
        Container.Bind<PickupZonePresenter>().AndInterfaces().Eager();
    }
}
