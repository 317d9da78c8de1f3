using Infrastructure.Extensions;

namespace Grimhold.DailyCycle.UI;

/// <summary>Keeps a view in step with the day cycle, from the moment it is made until it is disposed.</summary>
public abstract class DayNightPresenter : IDisposable
{
    private static readonly Color Green = new(0.2784314f, 1, 0.16078432f);
    private static readonly Color BossRed = new(0.972549f, 0.23529412f, 0.23529412f);

    private readonly DayNightLayout _view;

    protected DayNightPresenter(DayNightLayout view, DailyCycleService dailyCycleService)
    {
        _view = view;
        Cycle = dailyCycleService;
        Cycle.OnChangeTimeLeft += ShowTime;
        Cycle.OnStartDay += ShowDay;
        Cycle.OnStartNight += ShowNight;

        ShowTime(Cycle.LeftTime, Cycle.CurrentModel.Config.LifeTime.Duration);
        if (Cycle.IsNight)
            ShowNight();
        else
            ShowDay();
    }

    protected DailyCycleService Cycle { get; }

    public void ShowBossWave() => _view.SetDay(Cycle.CycleConfig.BossSprite, Cycle.CycleConfig.DaySprite, BossRed);

    public virtual void Dispose()
    {
        Cycle.OnChangeTimeLeft -= ShowTime;
        Cycle.OnStartDay -= ShowDay;
        Cycle.OnStartNight -= ShowNight;
    }

    private void ShowDay() => _view.SetDay(Cycle.CycleConfig.DaySprite, Cycle.CycleConfig.NightSprite, Green);

    private void ShowNight() => _view.SetDay(Cycle.CycleConfig.NightSprite, Cycle.CycleConfig.DaySprite, Green);

    private void ShowTime(double left, double duration)
    {
        _view.SetProgress(duration > 0 ? 1 - (float)left / (float)duration : 0);
        _view.SetTime(left.FormatSeconds());
    }
}
