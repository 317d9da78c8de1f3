namespace Quorrel.Modules.EnvironmentCore.Ads;

/// <summary>Answers true to have an advert left out and reported as shown.</summary>
public delegate bool SkipAdsCondition();

/// <summary>Starts the mediation layer.</summary>
public interface IMediationNetworkInitializer
{
    event Action? OnMediationInitialized;

    bool IsInitialized { get; }

    void Initialize();
}
