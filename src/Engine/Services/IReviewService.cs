namespace Quorrel.Engine.Services;

/// <summary>The store's way of asking the player for a review. Both steps answer in a later frame.</summary>
public interface IReviewService
{
    Task<ReviewTicket> RequestAsync();

    /// <summary>Shows the review flow, and ends when the player has left it.</summary>
    Task<ReviewError> LaunchAsync(ReviewTicket ticket);
}

/// <summary>Leave to launch the review flow once, unless it carries an error.</summary>
public sealed record ReviewTicket(int Number, ReviewError Error);

/// <summary>How a step of the review flow ended.</summary>
public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}
