using System.Collections.Concurrent;

namespace Quorrel.Engine.Routines;

/// <summary>Brings <c>await</c> continuations and service callbacks back to the game's thread.</summary>
internal sealed class GameThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call. What that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var due = _posted.IsEmpty ? 0 : _posted.Count; due > 0 && _posted.TryDequeue(out var work); due--)
        {
            Guard.Run(work, static posted => posted.Callback(posted.State));
        }
    }
}
