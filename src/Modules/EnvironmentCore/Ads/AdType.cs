namespace Quorrel.Modules.EnvironmentCore.Ads;

/// <summary>The kinds of advert.</summary>
public enum AdType
{
    Inter = 0,
    Rewarded = 1,
    Banner = 2,
}
