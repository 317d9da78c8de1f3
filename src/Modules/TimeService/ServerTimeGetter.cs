/*
 * Sends one request to the web clock, waits for the answer frame by frame, and ends in one of the
 * two callbacks. Read turns the answer into a moment or null, and null is treated like a failed
 * request.
 */
using System.Collections;
using Quorrel.Engine.Services;
using Quorrel.Engine.Storage;

namespace Quorrel.Modules.TimeServiceModule;

/// <summary>Asks the web clock.</summary>
public sealed class ServerTimeGetter(IWebClient web, WebAddresses addresses) : ITimeGetter
{
    public IEnumerator GetCurrentTime(Action<DateTime> onTime, Action? onError)
    {
        var sent = GameTime.UtcNow;
        WebResponse? response = null;
        web.Send(HttpMethod.Get, addresses.WebClock, answer => response = answer);
        while (response is null)
        {
            yield return null;
        }

        if (response.Result == WebResult.Success && Read(response.Text) is { } moment)
        {
            onTime(moment - (GameTime.UtcNow - sent));
        }
        else
        {
            onError?.Invoke();
        }
    }

    private static DateTime? Read(string text)
    {
        try
        {
            // An answer without the member reads as 0, the year 1601. No clock that works is outside these years.
            var moment = DateTime.FromFileTimeUtc(RecordJson.Read<ServerData>(text).currentFileTime);
            return moment.Year is >= 1970 and < 9999 ? moment : null;
        }
        catch (Exception exception) when (exception is FormatException or ArgumentOutOfRangeException)
        {
            // Text that cannot be read raises FormatException, and a file time that is negative or
            // too large raises ArgumentOutOfRangeException; both become null, which leads to the
            // onError branch.
            Log.Error($"The web clock's answer is unreadable: {exception.Message}");
            return null;
        }
    }

    private sealed class ServerData
    {
        public long currentFileTime;
    }
}
