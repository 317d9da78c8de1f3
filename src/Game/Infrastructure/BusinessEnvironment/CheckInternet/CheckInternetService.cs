/*
 * Runs an endless routine that sends a HEAD request, waits for the answer, pauses and repeats.
 * Each answer goes to Believe, which updates the property and tells listeners only when the belief
 * changes.
 */
using System.Collections;
using Quorrel.Engine.Services;

namespace Infrastructure.BusinessEnvironment.CheckInternet;

/// <summary>Keeps a belief about the internet by probing a web site. The belief is "offline" until the first answer.</summary>
public sealed class CheckInternetService
{
    private const float SecondsBetweenProbes = 5;

    public CheckInternetService(IRoutineRunner routines, IWebClient web, WebAddresses addresses) =>
        routines.StartRoutine(CheckInternetConnection(web, addresses.InternetProbe));

    public event Action<bool>? InternetChangeAvailable;

    public bool IsInternetAvailable { get; private set; }

    /// <summary>Announces a change without believing it.</summary>
    public void OnInternetChangeAvailable(bool isAvailable) => InternetChangeAvailable?.Invoke(isAvailable);

    private IEnumerator CheckInternetConnection(IWebClient web, Uri probe)
    {
        yield return null;
        while (true)
        {
            // Each probe needs a new source, because a second SetResult on the same one would
            // throw.
            var answered = new TaskCompletionSource();
            web.Send(HttpMethod.Head, probe, response =>
            {
                // Completed before the listeners run, so one that throws cannot leave the loop
                // waiting for this probe.
                answered.SetResult();
                Believe(response.Result is not (WebResult.ConnectionError or WebResult.ProtocolError));
            });
            yield return answered.Task;
            // The pause starts after the answer: if that takes 2 seconds, the next probe leaves
            // about 7 seconds after this one.
            yield return Wait.RealSeconds(SecondsBetweenProbes);
        }
    }

    private void Believe(bool isAvailable)
    {
        // The belief starts as false, so a failed first probe announces nothing and a successful
        // one announces true.
        if (isAvailable == IsInternetAvailable)
        {
            return;
        }

        IsInternetAvailable = isAvailable;
        OnInternetChangeAvailable(isAvailable);
        Log.Error(isAvailable ? "internet set to true" : "internet set to false");
    }
}
