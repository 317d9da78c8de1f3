using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.Analytics.EventSystem.Services;

namespace Grimhold.Boosters;

/// <summary>Reports every press of a booster's button, whatever becomes of the advert.</summary>
public sealed class BoostersAnalytics(IEventsService events)
{
    private readonly HashSet<IBoosterAnalyzing> _sources = [];

    public void Add(IBoosterAnalyzing source)
    {
        if (_sources.Add(source))
        {
            source.OnClick += SendEvent;
        }
    }

    public void Remove(IBoosterAnalyzing source)
    {
        source.OnClick -= SendEvent;
        _sources.Remove(source);
    }

    private void SendEvent(BoosterAnalyticParams click)
    {
        Log.Error($"BoosterKey: {click.Key}");
        events.DesignEventWithParams(new DataEventDesignWithParams("ClickBooster", new EventParameter("BoosterKey", click.Key)));
    }
}

/// <summary>The owner of a booster's button.</summary>
public interface IBoosterAnalyzing
{
    event Action<BoosterAnalyticParams>? OnClick;
}

/// <summary>Which booster was pressed.</summary>
public readonly record struct BoosterAnalyticParams(string Key);
