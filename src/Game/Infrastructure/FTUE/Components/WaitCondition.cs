/*
 * Completes when the flag is true, at the start or on a later update.
 */
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>Waits until a flag is true.</summary>
public sealed class WaitCondition(ActionValue<bool> condition) : ScenarioComponent
{
    protected override void OnExecute()
    {
        // Subscribed before the check, so that if completing disposes of the step, OnDispose finds
        // the handler to remove.
        condition.OnUpdate += Check;
        Check(condition.Value);
    }

    protected override void OnDispose() => condition.OnUpdate -= Check;

    private void Check(bool holds)
    {
        if (holds)
        {
            Complete();
        }
    }
}
