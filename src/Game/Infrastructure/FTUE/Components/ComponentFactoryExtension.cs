/*
 * Each verb appends one step to the builder and returns the builder that Append gives back, so
 * calls can be chained. Only the arguments that differ from use to use are passed here; services
 * that a step's constructor also asks for, such as the window service of CloseUIComponent, must
 * come from Append.
 */
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>The verbs for plain actions, timed waits and windows.</summary>
public static class ComponentFactoryExtension
{
    extension(IComponentBuilder builder)
    {
        public IComponentBuilder Do(Action action) => builder.Append<DoScenarioComponent>(action);

        public IComponentBuilder WaitForSeconds(float seconds, bool ignoreTimeScale = false) =>
            builder.Append<WaitForSecondsComponent>(seconds, ignoreTimeScale);

        public IComponentBuilder ActionCloseWindows(int layer) => builder.Append<CloseUIComponent>(layer);

        public IComponentBuilder WaitNextFrame() => builder.Append<WaitForNextFrameComponent>();

        // Owner is read while the scenario is being built, not when the step runs, so the
        // component must exist by then.
        public IComponentBuilder SetActive(SceneComponent component, bool isActive) => builder.SetActive(component.Owner, isActive);

        public IComponentBuilder SetActive(SceneObject target, bool isActive) => builder.Append<SetActiveComponent>(target, isActive);

        public IComponentBuilder WaitForSomeWindowClose() => builder.Append<WaitForSomeWindowCloseComponent>();

        public IComponentBuilder ActionAnalytic(string eventKey) => builder.Append<AnalyticScenarioComponent>(eventKey);
    }
}
