using System.Collections;

namespace Quorrel.Engine.Routines;

/// <summary>Advances a runtime's routines once a frame, in the order they were started.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> _running = [];

    /// <summary>Starts a routine and runs its first step inside this call.</summary>
    public Routine Start(IEnumerator steps, SceneComponent? owner = null)
    {
        var routine = new Routine(steps, owner);
        _running.Add(routine);
        routine.Advance();
        return routine;
    }

    internal void StopAllOf(SceneComponent owner)
    {
        foreach (var routine in _running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal void Advance()
    {
        for (var i = 0; i < _running.Count; i++)
        {
            _running[i].Advance();
        }

        _running.RemoveAll(static routine => !routine.IsRunning);
    }
}
