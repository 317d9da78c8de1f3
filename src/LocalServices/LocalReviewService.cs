/*
 * Imitates a review in two steps: RequestAsync hands out a ticket, and LaunchAsync spends it on a
 * dialog and finishes when that is closed. Failures come back as ReviewError values.
 */
using Grimhold.LocalServices.Screens;
using Quorrel.Engine.Services;

namespace Grimhold.LocalServices;

/// <summary>Stands in for a store's review flow with a dialog that sends nothing.</summary>
public sealed class LocalReviewService(ServiceSettings settings, ServiceScreens screens) : IReviewService
{
    private int _requests;

    public async Task<ReviewTicket> RequestAsync()
    {
        await GameTime.NextFrame();
        // Being offline is recorded in the ticket, so it surfaces again as LaunchFailed if the
        // ticket is launched.
        return new ReviewTicket(++_requests, settings.Offline ? ReviewError.RequestFailed : ReviewError.None);
    }

    public async Task<ReviewError> LaunchAsync(ReviewTicket ticket)
    {
        await GameTime.NextFrame();
        if (ticket.Error != ReviewError.None || settings.Fails(ServiceFault.Review))
        {
            return ReviewError.LaunchFailed;
        }

        // Turns the dialog's callback into something to await; either way out of the dialog
        // completes it.
        var left = new TaskCompletionSource();
        screens.Ask("Thank you!", "A store would ask for your review here. Nothing is sent anywhere.", "Done", null, _ => left.SetResult());
        await left.Task;
        return ReviewError.None;
    }
}
