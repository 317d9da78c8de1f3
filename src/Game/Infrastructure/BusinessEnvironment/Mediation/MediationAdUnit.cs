using Quorrel.Engine.Services;
using Quorrel.Modules.Ads.AdUnits;

namespace MediationWrapper;

/// <summary>An ad unit over one slot of the advert service.</summary>
public abstract class MediationAdUnit(IAdvertSlot slot, IAdUnitEvents events, IRoutineRunner routines) : AdUnitLogic(null, events, routines)
{
    protected override bool IsAdReady => slot.IsLoaded;

    public override void Load() => slot.Load();

    protected override void ShowAd() => slot.Show();
}

/// <summary>The interstitial unit.</summary>
public sealed class MediationInterAd(IAdvertSlot slot, IRoutineRunner routines)
    : MediationAdUnit(slot, new MediationInterEvents(slot), routines);

/// <summary>The rewarded unit. Its advert counts as watched when it closes.</summary>
public sealed class MediationRewardedAd(IAdvertSlot slot, IRoutineRunner routines)
    : MediationAdUnit(slot, new MediationRewardAdEvents(slot), routines);

/// <summary>The banner unit, which is ready whether or not a banner has loaded.</summary>
public sealed class MediationBannerAd(IAdvertSlot slot, IRoutineRunner routines)
    : MediationAdUnit(slot, new MediationBannerAdEvents(slot), routines)
{
    protected override bool IsAdReady => true;
}
