using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>A race: the first of its steps to complete ends it and stops the others.</summary>
public sealed class ParallelComponent(List<ScenarioComponent> components) : ScenarioComponent
{
    protected override void OnExecute()
    {
        // A step that completes at once empties the list, and the rest never start.
        for (var i = 0; i < components.Count; i++)
        {
            components[i].OnCompleteEvent += Complete;
            components[i].Execute();
        }
    }

    protected override void OnDispose()
    {
        foreach (var component in components)
        {
            component.OnCompleteEvent -= Complete;
            component.Dispose();
        }

        components.Clear();
    }
}
