/*
 * Moves the weight of a post-processing volume between zero and its night value as the day cycle
 * announces night and day. The constructor sets the weight that suits the current part, and later
 * changes go through one replaceable tween.
 */
using Quorrel.Engine.Rendering;

namespace Grimhold.DailyCycle.UI;

/// <summary>Fades the night's colour grade in at nightfall and out at dawn.</summary>
public sealed class WaveComingPresenter : IDisposable
{
    private const float NightWeight = 0.7f;
    private const float FadeInSeconds = 15;
    private const float FadeOutSeconds = 1;

    private readonly DailyCycleService _dailyCycleService;
    private readonly PostVolume _nightVolume;
    private Tween? _night;

    public WaveComingPresenter(DailyCycleService dailyCycleService, PostVolume nightVolume)
    {
        _dailyCycleService = dailyCycleService;
        _nightVolume = nightVolume;
        dailyCycleService.OnStartNight += SpawnWaveComing;
        dailyCycleService.OnStartDay += OnStartDay;
        // Set without a fade, since a presenter made during the night has missed the event. An
        // evening counts as not night and gives 0.
        nightVolume.Weight = dailyCycleService.IsNight ? NightWeight : 0;
    }

    public void Dispose()
    {
        _dailyCycleService.OnStartNight -= SpawnWaveComing;
        _dailyCycleService.OnStartDay -= OnStartDay;
        _night?.Kill();
    }

    private void SpawnWaveComing() => FadeTo(NightWeight, FadeInSeconds);

    private void OnStartDay() => FadeTo(0, FadeOutSeconds);

    private void FadeTo(float weight, float seconds)
    {
        _night?.Kill();
        // Starts from the present weight, so a dawn that interrupts the fade-in at 0.3 goes from
        // 0.3 to 0 without a jump.
        _night = Tweens.Value(_nightVolume.Weight, weight, seconds, value => _nightVolume.Weight = value);
    }
}

/// <summary>Binds the night volume of a location and its presenter.</summary>
public sealed class WaveComingInstaller : SceneInstaller
{
    [Authored] private PostVolume _volume = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_volume);
        Container.Bind<WaveComingPresenter>().AndInterfaces().Eager();
    }
}
