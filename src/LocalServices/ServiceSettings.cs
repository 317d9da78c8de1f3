namespace Grimhold.LocalServices;

/// <summary>How the outside services behave. Read from <c>services.yaml</c>; tests change it while the game runs.</summary>
public sealed class ServiceSettings
{
    /// <summary>Everything that would need the internet fails.</summary>
    public bool Offline { get; set; }

    /// <summary>The advert service takes the player to live where consent must be asked.</summary>
    public bool AskConsent { get; set; }

    public HashSet<ServiceFault> Failing { get; } = [];

    /// <summary>Values that replace the remote configuration's own.</summary>
    public Dictionary<string, string> RemoteConfig { get; } = [];

    /// <summary>A server that answers JSON with <c>currentFileTime</c>. Without one, the request is answered locally.</summary>
    public Uri? WebClock { get; set; }

    /// <summary>Any page whose answer shows that the internet is up. Without one, the request is answered locally.</summary>
    public Uri? InternetProbe { get; set; }

    /// <summary>Without one, the browser is handed the notice that ships with the game.</summary>
    public Uri? PrivacyPolicy { get; set; }

    /// <summary>Hosts for a reachability watcher to ping. Without any, a watcher never starts.</summary>
    public List<Uri> ReachabilityHosts { get; } = [];

    public bool Fails(ServiceFault fault) => Failing.Contains(fault);
}
