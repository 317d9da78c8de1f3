/*
 * Collects the remote pacing values, the interstitial permission and the current wait, and passes
 * each change on through an event. Other code pushes in the config and the waits, while the
 * permission is read from a global parameter. A view can read the properties for the present state
 * and then follow the events.
 */
using Infrastructure.Installers;
using ParametersModule;
using Quorrel.Modules.Analytics.RemoteConfig;

namespace Grimhold.DebugView;

/// <summary>Where the interstitial pacing stands, for the testers' overlay.</summary>
public sealed class DebugModel
{
    private readonly CanStartInterGlobalParameter _isUnlocked;

    public DebugModel(ParametersDictionary parameters)
    {
        _isUnlocked = parameters.GetParameter<CanStartInterGlobalParameter>();
        _isUnlocked.OnDataUpdated += value => OnChangeCanDisplayInterstitial?.Invoke(value);
    }

    public event Action<RemoteConfigData>? OnChangeRemoteConfig;

    public event Action<bool>? OnChangeCanDisplayInterstitial;

    public event Action<AdsState>? OnChangeState;

    /// <summary>
    /// Until a source is added this is the default struct with a null source: IsFallback is false
    /// and each line ends after its colon.
    /// </summary>
    public RemoteConfigData RemoteConfig { get; private set; }

    public bool CanDisplayInterstitial => _isUnlocked.GetValue();

    public AdsState? State { get; private set; }

    public void AddRemoteConfig(IRemoteConfig source)
    {
        // Wraps the source without reading it; the values are fetched whenever a line is built.
        RemoteConfig = new RemoteConfigData(source);
        OnChangeRemoteConfig?.Invoke(RemoteConfig);
    }

    public void AddAdsState(AdsState state)
    {
        // Disposing the old wait drops its listeners, so a view must subscribe again to the new
        // one. State is replaced before the event, so handlers that read it see the new wait.
        State?.Dispose();
        State = state;
        OnChangeState?.Invoke(state);
    }

    /// <summary>The pacing values of one source, as lines of text.</summary>
    public readonly record struct RemoteConfigData(IRemoteConfig? RemoteConfig)
    {
        public const string InterOnKey = "inter_on";
        public const string Cooldown = "cooldown";
        public const string TimeFromStart = "time_from_start";
        public const string Refresh = "rv_refresh";

        public bool IsFallback => RemoteConfig is FallbackConfig;

        public string GetInterOn() => $"{InterOnKey}: {RemoteConfig?.GetBoolean(InterOnKey)}";

        public string GetCooldown() => Line(Cooldown);

        public string GetTimeFromStart() => Line(TimeFromStart);

        public string GetRefresh() => Line(Refresh);

        /// <summary>
        /// A cooldown of 30 gives "cooldown: 30".
        /// </summary>
        private string Line(string key) => $"{key}: {RemoteConfig?.GetDouble(key)}";
    }

    /// <summary>The seconds that a wait has run, and its length.</summary>
    public readonly record struct Time(float Left, float All);

    /// <summary>One wait of the pacing, named by its remote key.</summary>
    public sealed class AdsState(string key, InterAdsInteractor.State nextState) : IDisposable
    {
        public event Action<Time>? OnChangeTime;

        public string State => key;

        public InterAdsInteractor.State NextState => nextState;

        public Time Time { get; private set; }

        public void SetTime(float elapsed, float total)
        {
            // Elapsed time goes into Left, so it counts up: SetTime(10, 30) means 10 seconds run
            // out of 30. Time is stored first, so a late subscriber can still read it.
            Time = new Time(elapsed, total);
            OnChangeTime?.Invoke(Time);
        }

        /// <summary>
        /// Clears every subscriber at once; a later SetTime still updates Time but notifies nobody.
        /// </summary>
        public void Dispose() => OnChangeTime = null;
    }
}

/// <summary>Binds the <see cref="DebugModel"/>.</summary>
public sealed class DebugInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<DebugModel>().Eager();
}
