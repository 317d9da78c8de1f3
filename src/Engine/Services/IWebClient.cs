namespace Quorrel.Engine.Services;

/// <summary>Fetches pages from the web.</summary>
public interface IWebClient
{
    /// <summary>The callback always comes, on the game's thread and in a later frame.</summary>
    void Send(HttpMethod method, Uri address, Action<WebResponse> onDone);
}

/// <summary>How a request ended.</summary>
public enum WebResult
{
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}

/// <summary>The outcome of a request: the body on success, otherwise what went wrong.</summary>
public sealed record WebResponse(WebResult Result, string Text);

/// <summary>Where the game's web requests and links go. Addresses are settings, and are never logged.</summary>
/// <param name="ReachabilityHosts">The hosts that a reachability watcher pings; none unless the settings name some.</param>
public sealed record WebAddresses(Uri WebClock, Uri InternetProbe, Uri? PrivacyPolicy, IReadOnlyList<Uri> ReachabilityHosts);
