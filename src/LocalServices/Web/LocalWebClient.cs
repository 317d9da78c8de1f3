/*
 * Tries to answer each request on this machine and creates the network client only when the first
 * address has to go out. Answer returns null for an address to pass on. Local answers are posted
 * through the runtime, just as those from the network are.
 */
using Quorrel.Engine.Services;

namespace Grimhold.LocalServices.Web;

/// <summary>Answers the web clock and the internet probe on this machine, and passes real addresses on.</summary>
public sealed class LocalWebClient(ServiceSettings settings) : IWebClient, IDisposable
{
    private static readonly Uri LocalClock = new("local://clock");
    private static readonly Uri LocalProbe = new("local://probe");

    private HttpWebClient? _network;

    public WebAddresses Addresses =>
        new(settings.WebClock ?? LocalClock, settings.InternetProbe ?? LocalProbe, settings.PrivacyPolicy, settings.ReachabilityHosts);

    public void Send(HttpMethod method, Uri address, Action<WebResponse> onDone)
    {
        if (Answer(address) is { } response)
        {
            Runtime.Current.Post(() => onDone(response));
        }
        else
        {
            (_network ??= new()).Send(method, address, onDone);
        }
    }

    public void Dispose() => _network?.Dispose();

    /// <summary>
    /// The order decides: Offline wins over everything, real addresses included, and the clock
    /// fault comes before the local clock so that it can replace its answer.
    /// </summary>
    private WebResponse? Answer(Uri address) =>
        settings.Offline ? new(WebResult.ConnectionError, "Offline") :
        address == Addresses.WebClock && settings.Fails(ServiceFault.WebClock) ? new(WebResult.ProtocolError, "Status 503") :
        address == LocalClock ? new(WebResult.Success, $$"""{"currentFileTime":{{GameTime.UtcNow.ToFileTimeUtc()}}}""") :
        address == LocalProbe ? new(WebResult.Success, "") :
        null;
}
