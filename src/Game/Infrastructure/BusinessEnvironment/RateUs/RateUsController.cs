/*
 * Asks the review service for a ticket, launches the review with it, and reports the outcome
 * through an event and then the caller's callback. The launch is tried only if the request
 * succeeded.
 */
using Quorrel.Engine.Services;

namespace Infrastructure.BusinessEnvironment.RateUs;

/// <summary>Runs the store's review flow.</summary>
public sealed class RateUsController(IReviewService reviews)
{
    public event Action? OnShowed;

    public event Action? OnError;

    public void ShowReviewWindowWithRequest(Action<bool>? onComplete) => Review(onComplete).Forget();

    private async Task Review(Action<bool>? onComplete)
    {
        var ticket = await reviews.RequestAsync();
        var error = ticket.Error;
        if (error == ReviewError.None)
        {
            Log.Error($"Rate: {ticket}");
            error = await reviews.LaunchAsync(ticket);
        }

        // By now the error is the request's if that failed, otherwise the launch's, so one test
        // covers both steps.
        var wasShown = error == ReviewError.None;
        if (!wasShown)
        {
            Log.Error($"Rate: {error}");
        }

        (wasShown ? OnShowed : OnError)?.Invoke();
        onComplete?.Invoke(wasShown);
    }
}
