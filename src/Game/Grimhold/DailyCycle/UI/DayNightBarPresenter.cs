namespace Grimhold.DailyCycle.UI;

/// <summary>Fills the bar, and opens the day's window when it is tapped.</summary>
public sealed class DayNightBarPresenter : DayNightPresenter
{
    public DayNightBarPresenter(DayNightBar dayNightBar, DailyCycleService dailyCycleService, CommonUIService commonUIService)
        : base(dayNightBar, dailyCycleService) =>
        dayNightBar.SetActionButton(() => commonUIService.OpenWindow<DayNightWindowFactory>(new WindowContext(), 0));
}

/// <summary>Binds the bar and its presenter.</summary>
public sealed class DaynightbarInstaller : SceneInstaller
{
    [Authored] private DayNightBar _dayNightBar = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_dayNightBar);
        Container.Bind<DayNightBarPresenter>().AndInterfaces().Eager();
    }
}
