/*
 * Asks the main service to prepare itself and switches on collection only if it reports that it is
 * available.
 */
using Quorrel.Engine.Services;

namespace Quorrel.Modules.Analytics.Initializers;

/// <summary>Starts the main analytics service once it reports that it can run.</summary>
public sealed class MainAnalyticsInitializer : IInitializer
{
    /// <summary>
    /// Carries true or false once preparation ends. It is not raised when the configuration
    /// disables the service.
    /// </summary>
    public event Action<bool>? OnMainAnalyticsInit;

    public void Start()
    {
        if (!AnalyticsConfigFactory.Create().IsEnableMainAnalytics)
        {
            return;
        }

        var service = Runtime.Current.Containers.Root.Resolve<IMainAnalytics>();
        service.Prepare(status =>
        {
            if (status != AnalyticsStatus.Available)
            {
                OnMainAnalyticsInit?.Invoke(false);
                Log.Error($"Could not resolve all dependencies of the main analytics service: {status}");
                return;
            }

            service.Verbose = true;
            service.CollectionEnabled = true;
            // Raised last, so listeners find collection already enabled.
            OnMainAnalyticsInit?.Invoke(true);
        });
    }
}
