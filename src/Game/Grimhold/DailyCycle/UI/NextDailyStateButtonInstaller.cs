namespace Grimhold.DailyCycle.UI;

/// <summary>Makes a button skip the rest of the current part of the day.</summary>
public sealed class NextDailyStateButtonInstaller : SceneInstaller
{
    [Authored] private ButtonLayout _button = null!;

    private DailyCycleService? _dailyCycleService;

    public override void InstallBindings()
    {
        _button.AddOnClickListener(NextState);
        _dailyCycleService = Container.Resolve<DailyCycleService>();
    }

    public void NextState() => _dailyCycleService?.NextState();

    protected override void OnDiscarded() => _button.RemoveListener(NextState);
}
