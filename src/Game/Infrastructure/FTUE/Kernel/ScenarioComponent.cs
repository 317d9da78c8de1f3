namespace Quorrel.Modules.Scenarios.Kernel;

public interface IScenarioComponent
{
    event Action? OnCompleteEvent;

    void Execute();
}

/// <summary>One step of a scenario. It is executed once and decides by itself when it is complete.</summary>
public abstract class ScenarioComponent : IScenarioComponent
{
    public event Action? OnCompleteEvent;

    public void Execute() => OnExecute();

    public void Complete()
    {
        OnComplete();
        OnDispose();
        OnCompleteEvent?.Invoke();
    }

    /// <summary>Stops the step without completing it.</summary>
    public void Dispose() => OnDispose();

    /// <summary>Starts the step, and calls <see cref="Complete"/> or arranges for it to be called.</summary>
    protected abstract void OnExecute();

    /// <summary>Undoes what the step showed.</summary>
    protected virtual void OnComplete() { }

    /// <summary>Releases the step's subscriptions.</summary>
    protected virtual void OnDispose() { }
}
