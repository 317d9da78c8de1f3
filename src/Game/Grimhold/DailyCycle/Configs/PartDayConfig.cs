using Infrastructure.DataBaseAdapters;
using Quorrel.Engine.Rendering;
using Quorrel.Modules.TimeServiceModule;

namespace Grimhold.DailyCycle.Configs;

/// <summary>How long a part of the day lasts and how the world looks during it.</summary>
public abstract class PartDayConfig : ConfigAsset, IDisposable
{
    /// <summary>Where the part's remaining time is saved.</summary>
    public string Key = "";

    /// <summary>Seconds in which the look is reached.</summary>
    public float DurationChange = 10;

    public DayNightLifeTimeConfig LifeTime = new();

    /// <summary>The part's icon on the day bar; without one, the cycle's day or night icon stands in.</summary>
    public Sprite? Icon;

    /// <summary>The bar's colour during the part.</summary>
    public Color BarColor = new(0.2784314f, 1, 0.16078432f);

    [Authored] private DirectionalLightSettings _directionalLightSettings = new();
    [Authored] private List<MaterialChanger> _materialColorChanger = [];

    private readonly List<Tween?> _tweens = [];

    private static IEnumerable<Light> Suns => Runtime.Current.Stage.Lights.Where(light => light.Kind == LightKind.Directional);

    public DayNightModel Create(Container container) => new(
        this,
        new DBAdapterCachedWithKey<DayNightData>(Key, container.Resolve<IDataStorageService>()),
        container.Resolve<TimeTweenerFactory>());

    /// <summary>Starts the transitions to this part's look.</summary>
    public void Execute()
    {
        Dispose();
        _tweens.AddRange(_materialColorChanger.Select(changer => changer.ExecuteFromTween(DurationChange)));
        _tweens.AddRange(Suns.SelectMany(light => _directionalLightSettings.ExecuteFromTween(light, DurationChange)));
    }

    /// <summary>Applies this part's look at once.</summary>
    public void ExecuteInEditMode()
    {
        _materialColorChanger.ForEach(changer => changer.Execute());
        foreach (var light in Suns)
        {
            _directionalLightSettings.Execute(light);
        }
    }

    public void Dispose()
    {
        _tweens.ForEach(tween => tween?.Kill());
        _tweens.Clear();
    }
}

public sealed class DayConfig : PartDayConfig;

public sealed class EveningConfig : PartDayConfig;

public sealed class NightConfig : PartDayConfig;

/// <summary>Whether a part ends by itself, and after how many real seconds.</summary>
public sealed class DayNightLifeTimeConfig
{
    public bool IsActivateLifeTime;
    public float Duration;
}
