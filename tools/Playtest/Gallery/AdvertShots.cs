/*
 * Photographs the advert and service screens in one continuous session of the host. Each step
 * triggers a screen, and the local Shoot lets the game run on before adding a picture to the
 * album. Waits add up and screens share the session, so the order and the pauses between steps
 * matter.
 */
using Grimhold.Hosting;
using Grimhold.LocalServices.Screens;
using Infrastructure.BusinessEnvironment.AdsEnvironment.InterReward;
using Infrastructure.BusinessEnvironment.RateUs;
using Infrastructure.Installers;
using Infrastructure.UI;
using Quorrel.Engine.Services;
using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.UI;

namespace Grimhold.Playtest.Gallery;

/// <summary>The adverts, their countdown, the rating prompt and the other screens of the outside services.</summary>
public sealed class AdvertShots : IGameShots
{
    public string Name => "Adverts";

    public void Take(HeadlessHost host, Album album)
    {
        var adverts = host.Game.Resolve<CommandAdsFactorySkippable>();
        var windows = host.Game.Resolve<CommonUIService>();
        host.Run(1);

        adverts.ShowInter(new AdUnitPlace()).Execute(null);
        Shoot("Countdown", after: 1.5);
        // Taken 4 after the advert was requested, as this wait follows the countdown's 1.5.
        Shoot("Interstitial", after: 2.5);
        host.Run(5);
        foreach (var name in new[] { "Rewarded", "RewardedAgain" })
        {
            host.Game.Resolve<IAdvertService>().Rewarded.Show();
            Shoot(name, after: 2);
            host.Run(4);
        }

        windows.OpenWindow<InterRewardWindowFactory>(new WindowContext(new InterRewardIntent()), 0);
        Shoot("PickReward", after: 0.5);
        // Clears the layer so that the next window is not photographed over this one.
        windows.CloseAllWindowsOnLayer(0);
        windows.OpenWindow<RateUsWindowFactory>(new WindowContext(), 0);
        Shoot("RateUs", after: 0.5);
        windows.CloseAllWindowsOnLayer(0);

        host.Game.Resolve<RateUsModel>().Approve();
        Shoot("Review", after: 0.5);
        // Relies on Approve having brought up a dialog by now; with none in the scenes the index
        // throws.
        host.Runtime.Scenes.FindAll<ServiceDialog>()[0].Accept.Invoke();

        adverts.ShowBanner(new AdUnitPlace()).Execute(null);
        // Queued while the banner is still up, so that one picture shows both.
        host.Runtime.Preferences.Notices.Enqueue(
            "Your save was damaged, so its backup was loaded. The damaged file was kept as save.damaged-1.db.");
        Shoot("BannerAndSaveNotice", after: 0.5);

        void Shoot(string name, double after)
        {
            host.Run(after);
            album.Add($"{Name}/{name}", host.Runtime);
        }
    }
}
