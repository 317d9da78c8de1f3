/*
 * Completes when the logic is available, at the start or on a later change. The logic itself is
 * not disposed of here, unlike the condition of a tap step.
 */
using Quorrel.Modules.Scenarios.Kernel;
using Quorrel.Modules.SequenceLogicModule;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>Waits until a condition is available.</summary>
public sealed class WaitUnitLogic(UnitLogic logic) : ScenarioComponent
{
    protected override void OnExecute()
    {
        logic.OnChangeAvailable += Check;
        Check(logic.IsAvailable);
    }

    protected override void OnDispose() => logic.OnChangeAvailable -= Check;

    private void Check(bool isAvailable)
    {
        if (isAvailable)
        {
            Complete();
        }
    }
}
