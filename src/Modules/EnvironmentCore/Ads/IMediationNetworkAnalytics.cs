using Quorrel.Modules.EnvironmentCore.Events;

namespace Quorrel.Modules.EnvironmentCore.Ads;

/// <summary>The mediation layer's revenue reports.</summary>
public interface IMediationNetworkAnalytics
{
    event Action<IDataEventAdImpression, AdType>? OnAdRevenuePaidEvent;
}
