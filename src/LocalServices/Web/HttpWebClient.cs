/*
 * Sends each request on a thread-pool task and posts the outcome to the runtime that was current
 * when Send was called. Fetch turns a failed status and the exceptions it catches into a
 * WebResponse, so onDone learns of those failures as results.
 */
using Quorrel.Engine.Services;

namespace Grimhold.LocalServices.Web;

/// <summary>Fetches pages over the real network.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private readonly HttpClient _client = new() { Timeout = TimeSpan.FromSeconds(5), MaxResponseContentBufferSize = 4 << 20 };

    public void Send(HttpMethod method, Uri address, Action<WebResponse> onDone)
    {
        // Read before Task.Run, so the answer goes to the caller's runtime and does not depend on
        // the pool thread.
        var runtime = Runtime.Current;
        Task.Run(async () =>
        {
            var response = await Fetch(method, address);
            runtime.Post(() => onDone(response));
        }).Forget();
    }

    public void Dispose() => _client.Dispose();

    // The texts leave the exception's message out, because it would carry the address into the log.
    private async Task<WebResponse> Fetch(HttpMethod method, Uri address)
    {
        try
        {
            using var request = new HttpRequestMessage(method, address);
            using var response = await _client.SendAsync(request);
            return response.IsSuccessStatusCode
                ? new(WebResult.Success, await response.Content.ReadAsStringAsync())
                : new(WebResult.ProtocolError, $"Status {(int)response.StatusCode}");
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            // HttpClient reports its five-second timeout as a cancellation, so a timeout ends here
            // too, as does a body over the limit of 4 MiB (4 << 20 bytes).
            return new(WebResult.ConnectionError, "No answer");
        }
        catch (InvalidOperationException)
        {
            return new(WebResult.DataProcessingError, "Unreadable answer");
        }
    }
}
