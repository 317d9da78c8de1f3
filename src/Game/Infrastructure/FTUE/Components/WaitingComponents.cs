/*
 * Steps that wait for something outside the scenario: a flag, a condition, a highlight target, a
 * visitor or a closing window. Apart from the window step, which needs a new event, each looks at
 * the present state in OnExecute and completes at once if it already suits. Otherwise a handler
 * calls Complete later.
 */
using Infrastructure.Triggers;
using Quorrel.Modules.Scenarios.Highlights;
using Quorrel.Modules.Scenarios.Kernel;
using Quorrel.Modules.SequenceLogicModule;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>Waits until a flag is true.</summary>
public sealed class WaitCondition(ActionValue<bool> condition) : ScenarioComponent
{
    protected override void OnExecute()
    {
        // The handler goes on before the check, so a disposal caused by Complete can take it off
        // again.
        condition.OnUpdate += Check;
        Check(condition.Value);
    }

    protected override void OnDispose() => condition.OnUpdate -= Check;

    private void Check(bool holds)
    {
        if (holds)
            Complete();
    }
}

/// <summary>Waits until a condition is available.</summary>
public sealed class WaitUnitLogic(UnitLogic logic) : ScenarioComponent
{
    protected override void OnExecute()
    {
        logic.OnChangeAvailable += Check;
        // Checked by hand, because logic that is already available may not raise a change.
        Check(logic.IsAvailable);
    }

    protected override void OnDispose() => logic.OnChangeAvailable -= Check;

    private void Check(bool isAvailable)
    {
        if (isAvailable)
            Complete();
    }
}

/// <summary>Waits until a highlight target is registered under a key.</summary>
public sealed class WaitForFocusAppear(string key, ContainerHighlighterObjects targets) : ScenarioComponent
{
    protected override void OnExecute()
    {
        if (targets.Contains(key))
            Complete();
        else
            targets.AddListenerOnAdd(key, OnAdded);
    }

    private void OnAdded(IHighlighter target)
    {
        // One registration is enough, so the listener removes itself before completing.
        targets.UnsubscribeAddListener(key, OnAdded);
        Complete();
    }
}

/// <summary>Waits until someone is inside a trigger.</summary>
public sealed class WaitOnEnterInTriggerComponent<T>(Trigger<T> trigger) : ScenarioComponent where T : SceneComponent
{
    protected override void OnExecute()
    {
        // Someone who is already inside would raise no new entry, so the visitors present are
        // counted first.
        if (trigger.OnStayInTrigger.Count > 0)
            Complete();
        else
            trigger.OnEnter += OnEnter;
    }

    /// <summary>
    /// Harmless when OnExecute never subscribed, as removing an absent handler does nothing.
    /// </summary>
    protected override void OnDispose() => trigger.OnEnter -= OnEnter;

    private void OnEnter(T visitor) => Complete();
}

public sealed class WaitForSomeWindowCloseComponent(CommonUIService windows) : ScenarioComponent
{
    /// <summary>
    /// Any window will do, since the event is not filtered by window or layer.
    /// </summary>
    protected override void OnExecute() => windows.OnCloseWindowEvent += Complete;

    protected override void OnComplete() => Log.Error("OnCloseSomeWindow");

    protected override void OnDispose() => windows.OnCloseWindowEvent -= Complete;
}
