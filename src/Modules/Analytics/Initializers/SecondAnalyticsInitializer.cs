/*
 * Resolves and starts the second service only if the configuration enables it, and reports no
 * result to the caller.
 */
using Quorrel.Engine.Services;

namespace Quorrel.Modules.Analytics.Initializers;

/// <summary>Starts the second analytics service.</summary>
public sealed class SecondAnalyticsInitializer : IInitializer
{
    public void Start()
    {
        if (AnalyticsConfigFactory.Create().IsEnableSecondAnalytics)
        {
            Runtime.Current.Containers.Root.Resolve<ISecondAnalytics>().Start();
        }
    }
}
