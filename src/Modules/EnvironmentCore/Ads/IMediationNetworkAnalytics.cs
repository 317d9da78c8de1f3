using QuorrelGames.Environment.Events;

namespace QuorrelGames.Environment.Ads;

/// <summary>The mediation layer's revenue reports.</summary>
public interface IMediationNetworkAnalytics
{
    event Action<IDataEventAdImpression, AdType>? OnAdRevenuePaidEvent;
}
