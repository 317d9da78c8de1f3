/*
 * Runs an action and completes within the same call, so these steps hold a scenario up no longer
 * than the action takes. The sealed classes only supply the action, as a lambda over their
 * constructor arguments that runs when the step executes.
 */
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.Analytics.EventSystem.Services;
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>A step that does one thing and is complete.</summary>
public class DoScenarioComponent(Action action) : ScenarioComponent
{
    protected sealed override void OnExecute()
    {
        // If the action throws, Complete is not reached.
        action();
        Complete();
    }
}

public sealed class CloseUIComponent(CommonUIService windows, int layer) : DoScenarioComponent(() => windows.CloseAllWindowsOnLayer(layer));

public sealed class SetActiveComponent(SceneObject target, bool isActive) : DoScenarioComponent(() => target.Active = isActive);

public sealed class AnalyticScenarioComponent(IEventsService events, string eventKey)
    : DoScenarioComponent(() => events.DesignEvent(new DataEventDesign(eventKey)));
