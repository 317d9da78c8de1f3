using System.Collections;

namespace Quorrel.Modules.CoreModule;

/// <summary>Runs routines for services that are not scene components. The first step runs inside the call.</summary>
public interface IRoutineRunner
{
    Routine StartRoutine(IEnumerator routine);
}
