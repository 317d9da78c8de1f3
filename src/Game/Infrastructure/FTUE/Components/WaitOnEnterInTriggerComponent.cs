/*
 * Completes at once if the trigger already holds a visitor, and otherwise on the next entry.
 */
using Infrastructure.Triggers;
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>Waits until someone is inside a trigger.</summary>
public sealed class WaitOnEnterInTriggerComponent<T>(Trigger<T> trigger) : ScenarioComponent where T : SceneComponent
{
    protected override void OnExecute()
    {
        if (trigger.OnStayInTrigger.Count > 0)
        {
            Complete();
        }
        else
        {
            trigger.OnEnter += OnEnter;
        }
    }

    /// <summary>
    /// Does nothing if the step completed at once, since removing an absent handler has no effect.
    /// </summary>
    protected override void OnDispose() => trigger.OnEnter -= OnEnter;

    private void OnEnter(T visitor) => Complete();
}
