using Infrastructure.Installers;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Infrastructure.UI;

/// <summary>Pulses a button now and then, and at once after an advert.</summary>
public sealed class GlowUiPresenter : SceneComponent
{
    [Authored] private Glow_Ui? _glowUi;
    [Authored] private float _delayStart = 5;
    [Authored] private float _cooldown = 30;

    private CommandAdsFactorySkippable? _adsFactory;
    private Tween? _nextGlow;

    [Inject]
    public void Inject(CommandAdsFactorySkippable? adsFactory = null) => _adsFactory = adsFactory;

    public void Run() => _nextGlow = Tweens.After(_delayStart, Glow);

    public void Glow()
    {
        _glowUi?.StarGlow();
        _nextGlow = Tweens.After(_cooldown, Glow).Unscaled();
    }

    public void OnShowAds(AdType type)
    {
        // A cycle started now would never be stopped, and would run beside the one that switching on starts.
        if (!IsLive)
        {
            return;
        }

        Stop();
        Glow();
    }

    protected override void OnSwitchedOn() => Run();

    protected override void OnStarted() => _adsFactory?.AdShowed += OnShowAds;

    protected override void OnSwitchedOff() => Stop();

    protected override void OnDiscarded() => _adsFactory?.AdShowed -= OnShowAds;

    private void Stop()
    {
        _nextGlow?.Kill();
        _glowUi?.StopGlow();
    }
}
