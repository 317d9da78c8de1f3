using Grimhold.DailyCycle.Configs;
using Infrastructure.Extensions;

namespace Grimhold.DailyCycle.UI;

/// <summary>Keeps a view in step with the day cycle, from the moment it is made until it is disposed.</summary>
public abstract class DayNightPresenter : IDisposable
{
    private static readonly Color BossRed = new(0.972549f, 0.23529412f, 0.23529412f);

    private readonly DayNightLayout _view;
    private DayNightModel? _shownPart;

    protected DayNightPresenter(DayNightLayout view, DailyCycleService dailyCycleService)
    {
        _view = view;
        Cycle = dailyCycleService;
        Cycle.OnChangeTimeLeft += ShowTime;
        Cycle.OnStartDay += ShowPart;
        Cycle.OnStartNight += ShowPart;

        ShowTime(Cycle.LeftTime, Cycle.CurrentModel.Config.LifeTime.Duration);
    }

    protected DailyCycleService Cycle { get; }

    public void ShowBossWave() => _view.SetDay(Cycle.CycleConfig.BossSprite, Cycle.CycleConfig.DaySprite, BossRed);

    public virtual void Dispose()
    {
        Cycle.OnChangeTimeLeft -= ShowTime;
        Cycle.OnStartDay -= ShowPart;
        Cycle.OnStartNight -= ShowPart;
    }

    /// <summary>Each part has a look of its own, so that the evening's count does not seem to set the day's clock back.</summary>
    private void ShowPart()
    {
        _shownPart = Cycle.CurrentModel;
        var part = _shownPart.Config;
        _view.SetDay(IconOf(part), IconOf(Cycle.NextModel.Config), part.BarColor);
    }

    private Sprite? IconOf(PartDayConfig part) =>
        part.Icon ?? (part is NightConfig ? Cycle.CycleConfig.NightSprite : Cycle.CycleConfig.DaySprite);

    private void ShowTime(double left, double duration)
    {
        if (_shownPart != Cycle.CurrentModel)
        {
            ShowPart();
        }

        _view.SetProgress(duration > 0 ? 1 - (float)left / (float)duration : 0);
        _view.SetTime(left.FormatSeconds(stackalloc char[16]));
    }
}
