using Infrastructure.Installers;

namespace Infrastructure.BusinessEnvironment.AdsEnvironment.InterAlert;

/// <summary>
/// Opens the alert window before each interstitial, and closes it when the countdown ends. The pacing outlives the interface, so this
/// is also where it learns when the game is the player's own.
/// </summary>
public sealed class InterAlertInteractor : SceneInstaller
{
    private const int Layer = 0;

    private CommonUIService Windows => Container.Resolve<CommonUIService>();

    public override void InstallBindings()
    {
        var adsFactory = Container.Resolve<CommandAdsFactorySkippable>();
        adsFactory.OnBeforeShowInter += ShowAlert;
        var pacing = Container.Resolve<InterAdsInteractor>();
        PlayersTurn? turn = null;
        pacing.WaitForTurn(() => (turn ??= Container.Resolve<PlayersTurn>()).IsNow);
        Owner.Destroyed += () =>
        {
            adsFactory.OnBeforeShowInter -= ShowAlert;
            pacing.WaitForTurn(null);
        };
    }

    private void ShowAlert(InterAdsIntent intent)
    {
        CloseAlert();
        Windows.OpenWindowWithoutBlock<InterAlertWindowFactory>(new WindowContext(intent), Layer);
        intent.OnAlertComplete += CloseAlert;
    }

    // Also when another window hides it: left on the stack, it would come back with nothing to count.
    private void CloseAlert() => Windows.GetStackedWindowByType<InterAlertWindowFactory>(Layer)?.Close();
}
