using Quorrel.Modules.Scenarios.Highlights;
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>Does some work on a component of the object registered under a key, and completes when the work has.</summary>
public sealed class FindObjectScenarioComponent<T>(ContainerIdObjects objects, string key, Func<T, Task>? work = null) : ScenarioComponent
    where T : SceneComponent
{
    protected override void OnExecute() => Work(objects.Get(key).Object.Require<T>()).Forget();

    private async Task Work(T component)
    {
        if (work is not null)
        {
            await work(component);
        }

        Complete();
    }
}
