/*
 * Runs a routine that yields once and then completes; disposing of the step stops the routine, so
 * an interrupted wait does not complete later.
 */
using System.Collections;
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

public sealed class WaitForNextFrameComponent(IRoutineRunner routines) : ScenarioComponent
{
    private Routine? _routine;

    protected override void OnExecute() => _routine = routines.StartRoutine(NextFrame());

    protected override void OnDispose() => _routine?.Stop();

    private IEnumerator NextFrame()
    {
        yield return null;
        Complete();
    }
}
