/*
 * Pays ten coins into the backpack for each interstitial that the tracker reports. The constructor
 * subscribes to the tracker and Dispose unsubscribes, so rewards are triggered only between the
 * two. The installer binds the controller eagerly, because nothing here asks for it.
 */
using Grimhold.Looting;
using Infrastructure.VFX;
using Quorrel.Modules.Description;

namespace Infrastructure.BusinessEnvironment.AdsEnvironment;

/// <summary>Thanks the player for each watched interstitial with a few coins.</summary>
public sealed class InterTrackerController : IDisposable
{
    private const int Coins = 10;
    private const float BurstSeconds = 1;

    private readonly TrackerDisplayedAds _tracker;
    private readonly PlayerBackpackWarehouse _backpack;
    private readonly IVFXService _vfxService;

    public InterTrackerController(TrackerDisplayedAds tracker, PlayerBackpackWarehouse backpack, IVFXService vfxService)
    {
        _tracker = tracker;
        _backpack = backpack;
        _vfxService = vfxService;
        tracker.OnAdsShowedInter += Reward;
    }

    public void Dispose() => _tracker.OnAdsShowedInter -= Reward;

    private void Reward()
    {
        _vfxService.BoomCoin(ResourceIDs.Coin);
        // The coins arrive one second after the burst is started, in unscaled time, so the game's
        // time scale does not stretch the wait.
        Tweens.After(BurstSeconds, () => _backpack.BackpackWarehouse.WarehouseService.AddToWarehouse(ResourceIDs.Coin, Coins)).Unscaled();
    }
}

/// <summary>Binds the <see cref="InterTrackerController"/>.</summary>
public sealed class InterTrackerInstaller : SceneInstaller
{
    public override void InstallBindings() => Container.Bind<InterTrackerController>().AndInterfaces().Eager();
}
