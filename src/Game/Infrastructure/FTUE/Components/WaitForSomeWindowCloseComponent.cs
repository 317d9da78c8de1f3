/*
 * Completes on the first close event raised after the step starts; windows closed earlier do not
 * count.
 */
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

public sealed class WaitForSomeWindowCloseComponent(CommonUIService windows) : ScenarioComponent
{
    protected override void OnExecute() => windows.OnCloseWindowEvent += Complete;

    protected override void OnComplete() => Log.Error("OnCloseSomeWindow");

    protected override void OnDispose() => windows.OnCloseWindowEvent -= Complete;
}
