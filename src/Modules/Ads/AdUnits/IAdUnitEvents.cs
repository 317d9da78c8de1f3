namespace Quorrel.Modules.Ads.AdUnits;

/// <summary>A network's events for one unit. The first argument is the unit's identifier, where the network has one.</summary>
public interface IAdUnitEvents
{
    event Action<string?, IAdInfo>? OnAdRevenuePaid;

    event Action<string?, IAdInfo?>? OnAdLoaded;

    event Action<string?, IAdErrorInfo?>? OnAdLoadFailed;

    event Action<string?, IAdInfo?>? OnAdFinished;

    event Action<string?, IAdInfo?>? OnAdClicked;

    event Action<string?, IAdInfo?>? OnAdHidden;

    event Action<string?, IAdErrorInfo?, IAdInfo?>? OnAdDisplayFailed;
}
