using Grimhold.DailyCycle.Configs;
using Infrastructure.GlobalParametersModule;
using ParametersModule;
using Quorrel.Modules.TimeServiceModule;

namespace Grimhold.DailyCycle;

/// <summary>Runs the parts of the day in a ring and counts the days. Every start of the game begins with the day.</summary>
public sealed class DailyCycleService(
    DailyCycleConfig dailyCycleConfig, List<DayNightModel> models, ParametersDictionary parameters) : IInitializer
{
    private readonly DaysGlobalParametr _daysGlobalParametr = parameters.GetParameter<DaysGlobalParametr>();
    private int _currentIndexModel;

    /// <summary>The seconds left in the current part, and its full length.</summary>
    public event Action<double, double>? OnChangeTimeLeft;

    public event Action? OnStartDay;

    public event Action? OnStartNight;

    public bool IsNight => _currentIndexModel == models.Count - 1;

    public bool IsOverDayParts => _currentIndexModel >= models.Count;

    public DayNightModel CurrentModel => models[_currentIndexModel];

    /// <summary>The part that follows the current one.</summary>
    public DayNightModel NextModel => models[(_currentIndexModel + 1) % models.Count];

    public DailyCycleConfig CycleConfig => dailyCycleConfig;

    public int CurrentNumberDay => _daysGlobalParametr.GetValue();

    /// <summary>The seconds left, as last announced.</summary>
    public double LeftTime { get; private set; }

    public void Initialize()
    {
        _currentIndexModel = 0;
        ActivateCurrentModel();
        (IsNight ? OnStartNight : OnStartDay)?.Invoke();
    }

    /// <summary>Ends the current part and starts the next.</summary>
    public void NextState()
    {
        StopCurrentModel();
        _currentIndexModel++;
        if (IsNight)
        {
            OnStartNight?.Invoke();
        }

        if (IsOverDayParts)
        {
            _currentIndexModel = 0;
            _daysGlobalParametr.SetValue(CurrentNumberDay + 1);
            OnStartDay?.Invoke();
        }

        ActivateCurrentModel();
    }

    private void ActivateCurrentModel()
    {
        StopCurrentModel();
        CurrentModel.LifeTimeService.OnComplete += NextState;
        CurrentModel.LifeTimeService.OnChangeTime += ForwardTime;
        CurrentModel.Activate();
        Announce(CurrentModel.Config.LifeTime.Duration);
    }

    private void StopCurrentModel()
    {
        CurrentModel.Stop();
        CurrentModel.LifeTimeService.OnComplete -= NextState;
        CurrentModel.LifeTimeService.OnChangeTime -= ForwardTime;
    }

    private void ForwardTime(TimeTweener.TimeTweenerData time) => Announce(time.LeftTime);

    private void Announce(double left)
    {
        LeftTime = left;
        OnChangeTimeLeft?.Invoke(left, CurrentModel.Config.LifeTime.Duration);
    }
}
