/*
 * Walks the queue through events: Execute takes the head and listens for its completion, and Next
 * calls Execute again until the queue is empty and OnComplete is raised.
 */
namespace Quorrel.Modules.Scenarios.Kernel;

public interface IRunner
{
    void Run();

    event Action? OnComplete;
}

/// <summary>Executes a scenario's steps. Each starts inside the completion of the one before.</summary>
public sealed class ScenarioRunner(ScenarioCollection queue, IComponentBuilder builder) : IRunner
{
    public event Action? OnComplete;

    public ScenarioComponent? CurrentComponent { get; private set; }

    public void Run()
    {
        builder.Backup();
        Execute();
    }

    public void Execute()
    {
        if (queue.Count == 0)
        {
            OnComplete?.Invoke();
            return;
        }

        CurrentComponent = queue.Dequeue();
        // Subscribed before executing, since a step may complete inside its own Execute.
        CurrentComponent.OnCompleteEvent += Next;
        CurrentComponent.Execute();
    }

    public void Next()
    {
        CurrentComponent?.OnCompleteEvent -= Next;
        Execute();
    }
}
