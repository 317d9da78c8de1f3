using Infrastructure.Extensions;
using Infrastructure.Installers;
using Quorrel.Modules.Ads.AdUnits;

namespace Casino;

/// <summary>The button that opens the roulette: for free when it can, otherwise for an advert.</summary>
public sealed class RouletteOfferInstaller : SceneInstaller
{
    private const string WaitCaption = "Free spin after: ";

    // These two only show the state; the main button takes the taps.
    public ButtonLayout ButtonFreeSpin = null!;
    public ButtonLayout ButtonAdsSpin = null!;
    public ButtonLayout MainButton = null!;
    public Label TextLeftTime = null!;

    private RouletteOfferModel _rouletteOfferModel = null!;
    private CommandAdsFactorySkippable _adsFactory = null!;
    private long _shownSeconds;

    public override void InstallBindings()
    {
        _rouletteOfferModel = Container.Resolve<RouletteOfferModel>();
        _adsFactory = Container.Resolve<CommandAdsFactorySkippable>();
        ButtonFreeSpin.MakeUnpressable();
        ButtonAdsSpin.MakeUnpressable();

        // One listener for both states: the tutorial listens to this button too, and must not be dropped by a change of state.
        MainButton.AddOnClickListener(OnClick);
        ChangeButtonActive();
        ChangeActive();

        _rouletteOfferModel.OnUnlocked += ChangeActive;
        _rouletteOfferModel.OnChangeAvailabilityFreeSpin += ChangeButtonActive;
        _rouletteOfferModel.OnChangeLeftTime += OnChangeLeftTime;
        Owner.Destroyed += () =>
        {
            _rouletteOfferModel.OnUnlocked -= ChangeActive;
            _rouletteOfferModel.OnChangeAvailabilityFreeSpin -= ChangeButtonActive;
            _rouletteOfferModel.OnChangeLeftTime -= OnChangeLeftTime;
        };
    }

    private void ChangeActive() => Owner.Active = _rouletteOfferModel.IsUnlocked;

    private void ChangeButtonActive()
    {
        var free = _rouletteOfferModel.HasFreeSpin;
        ButtonFreeSpin.SetActive(free);
        ButtonAdsSpin.SetActive(!free);
        TextLeftTime.Owner.Active = !free;
        (TextLeftTime.Text, _shownSeconds) = (WaitCaption + "08:00:00", -1);
    }

    private void OnChangeLeftTime(double seconds)
    {
        if ((long)seconds != _shownSeconds)
        {
            (TextLeftTime.Text, _shownSeconds) = (WaitCaption + seconds.FormatToFullTimeTemplate(), (long)seconds);
        }
    }

    private void OnClick()
    {
        if (_rouletteOfferModel.HasFreeSpin)
        {
            FreeCasinoProcess();
        }
        else
        {
            _adsFactory.PayForSpin(OpenCasino);
        }
    }

    private void FreeCasinoProcess()
    {
        _rouletteOfferModel.ResetFreeSpin();
        OpenCasino();
    }

    private void OpenCasino() =>
        Container.Resolve<CommonUIContext>().CommonUIService.OpenWindow<CasinoWindowFactory>(new WindowContext(new CasinoIntent()), 0);
}

internal static class RouletteAdvert
{
    /// <summary>Spends a ticket or shows an advert, and goes on only if that was granted.</summary>
    public static void PayForSpin(this CommandAdsFactorySkippable ads, Action onPaid) =>
        ads.ShowReward(new AdUnitPlace("Roulette")).Execute(paid =>
        {
            if (paid)
            {
                onPaid();
            }
        });
}
