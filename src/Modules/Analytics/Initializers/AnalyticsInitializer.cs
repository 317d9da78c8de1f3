/*
 * Starts the main service, then the second, then the additional ones from the configuration,
 * without waiting for the main one's answer.
 */
namespace Quorrel.Modules.Analytics.Initializers;

/// <summary>Starts every configured analytics service in the game's first frame.</summary>
public sealed class AnalyticsInitializer : SceneComponent, IInitializer
{
    public event Action<bool>? OnMainAnalyticsInit;

    public void Start()
    {
        var main = new MainAnalyticsInitializer();
        // Subscribed before Start, so that an answer given during Start is passed on too.
        main.OnMainAnalyticsInit += ready => OnMainAnalyticsInit?.Invoke(ready);
        main.Start();
        new SecondAnalyticsInitializer().Start();
        foreach (var service in AnalyticsConfigFactory.Create().AdditionalServiceConfig)
        {
            // An entry that yields no initializer is skipped.
            service.CreateInitializer()?.Start();
        }
    }

    protected override void OnStarted() => Start();
}
