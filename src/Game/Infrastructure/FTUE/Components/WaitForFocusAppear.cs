/*
 * Completes at once if the key is already registered, and otherwise on its first registration.
 */
using Quorrel.Modules.Scenarios.Highlights;
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>Waits until a highlight target is registered under a key.</summary>
public sealed class WaitForFocusAppear(string key, ContainerHighlighterObjects targets) : ScenarioComponent
{
    protected override void OnExecute()
    {
        if (targets.Contains(key))
        {
            Complete();
        }
        else
        {
            targets.AddListenerOnAdd(key, OnAdded);
        }
    }

    private void OnAdded(IHighlighter target)
    {
        // Removed on the first call, so registering the key again does not complete the step
        // twice.
        targets.UnsubscribeAddListener(key, OnAdded);
        Complete();
    }
}
