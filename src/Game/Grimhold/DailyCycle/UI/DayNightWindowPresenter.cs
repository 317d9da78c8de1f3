/*
 * Adds the day number to the time and icons that the base presenter keeps current, and contains
 * the installer and factory that go with the window.
 */
namespace Grimhold.DailyCycle.UI;

/// <summary>Fills the day's window.</summary>
public sealed class DayNightWindowPresenter : DayNightPresenter
{
    private readonly DayNightWindow _dayNightWindow;

    public DayNightWindowPresenter(DayNightWindow dayNightWindow, DailyCycleService dailyCycleService)
        : base(dayNightWindow, dailyCycleService)
    {
        // The base constructor has already filled the time and icons by now, so nothing it calls
        // may use this field.
        _dayNightWindow = dayNightWindow;
        Cycle.OnStartDay += ShowDayCount;
        // OnStartDay comes only with the next day, so the current number is shown here.
        ShowDayCount();
    }

    public override void Dispose()
    {
        Cycle.OnStartDay -= ShowDayCount;
        base.Dispose();
    }

    /// <summary>
    /// NextState raises the number before OnStartDay, so this reads the new day.
    /// </summary>
    private void ShowDayCount() => _dayNightWindow.SetDayCount(Cycle.CurrentNumberDay);
}

/// <summary>Binds the window and its presenter.</summary>
public sealed class DayNightWindowInstaller : SceneInstaller
{
    [Authored] private DayNightWindow _window = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_window);
        Container.Bind<DayNightWindowPresenter>().AndInterfaces().Eager();
    }
}

/// <summary>Opens the day's window over the running game.</summary>
public sealed class DayNightWindowFactory(ILayoutBuilderService layoutBuilderService, CommonRootLayoutWithBackground rootLayout)
    : AnimationWindowFactory<DayNightWindow>("Default", layoutBuilderService, rootLayout);
