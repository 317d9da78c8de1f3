using System.Collections;
using Quorrel.Modules.CoreModule.Collections;

namespace Quorrel.Modules.Scenarios.Kernel;

/// <summary>Runs a library's scenarios one after another, a frame apart, leaving out those finished earlier.</summary>
public sealed class ScriptRunner(LQueue<Scenario> scenarios, IRoutineRunner routines) : IRunner
{
    private readonly LQueue<Scenario> _deferred = [];

    public event Action? OnComplete;

    public bool IsRunned { get; private set; }

    public bool IsCompleted => scenarios.Count == 0 && _deferred.Count == 0;

    public void Run()
    {
        IsRunned = true;
        routines.StartRoutine(ThreadDispatching());
    }

    private IEnumerator ThreadDispatching()
    {
        while (true)
        {
            var scenario = GetScenario();
            yield return null;
            if (scenario is null && IsCompleted)
            {
                break;
            }

            if (scenario is null or { IsForceSkip: true } or { CanBeSkipped: true })
            {
                continue;
            }

            if (!scenario.Available)
            {
                _deferred.Enqueue(scenario);
                continue;
            }

            scenario.Run();
            yield return Wait.Until(() => scenario.IsCompleted);
        }

        OnComplete?.Invoke();
    }

    /// <summary>A deferred scenario whose time has come goes first. One that is still waiting does not hold up the rest.</summary>
    private Scenario? GetScenario()
    {
        if (_deferred.FirstOrDefault(scenario => scenario.Available || scenario.IsForceSkip) is not { } due)
        {
            return scenarios.Count > 0 ? scenarios.Dequeue() : null;
        }

        _deferred.Remove(due);
        return due;
    }
}
