namespace Quorrel.Modules.Ads.AdUnits;

/// <summary>How one request for an advert ended.</summary>
public readonly record struct AdShowInfo(IAdUnitKey? Key, IAdUnitPlace From, bool Success);

/// <summary>Remembers a request until its outcome is known.</summary>
public sealed class AdShowInfoFactory(IAdUnitKey? key, IAdUnitPlace from)
{
    public AdShowInfo Create(bool success) => new(key, from, success);
}
