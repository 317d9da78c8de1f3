/*
 * Runs an enumerator as a stack of nested steps, resumed by the scheduler's calls to Advance. Each
 * resume goes on until a step yields something other than an enumerator, which is then held in
 * _awaited until it is over. An empty stack, Stop or a Guard.Run that returns false ends the
 * routine for good.
 */
using System.Collections;

namespace Quorrel.Engine;

/// <summary>Steps spread over frames. It ends when its owner is destroyed or its owner's object is deactivated.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _steps = new();
    private readonly int _ownerActivation;
    private object? _awaited;
    private long _lastFrame = -1;
    private bool _ended;

    internal Routine(IEnumerator steps, SceneComponent? owner)
    {
        _steps.Push(steps);
        Owner = owner;
        // Compares a count, not the active state, so an object switched off and on again between
        // two frames still ends the routine.
        _ownerActivation = owner?.Owner.Deactivations ?? 0;
    }

    public bool IsRunning => !_ended && (Owner is null || (!Owner.IsDestroyed && Owner.Owner.Deactivations == _ownerActivation));

    internal SceneComponent? Owner { get; }

    private bool IsWaiting => _awaited switch
    {
        null => false,
        Wait wait => !wait.IsOver,
        Routine routine => routine.IsRunning,
        Task task => !task.IsCompleted,
        _ => throw new InvalidOperationException($"A routine cannot wait for a {_awaited.GetType().Name}."),
    };

    public void Stop() => _ended = true;

    internal void Advance()
    {
        if (!IsRunning || _lastFrame == GameTime.Frame)
        {
            return;
        }

        // Set before the steps run, so a routine started during the scheduler's pass, which then
        // reaches it in the list, does not move twice in one frame.
        _lastFrame = GameTime.Frame;
        if (!Guard.Run(this, static routine => routine.RunToNextWait()))
        {
            Stop();
        }
    }

    private void RunToNextWait()
    {
        if (IsWaiting)
        {
            return;
        }

        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                _steps.Push(inner);
            }
            else
            {
                _awaited = steps.Current;
                return;
            }
        }

        Stop();
    }
}
