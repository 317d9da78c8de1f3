namespace Quorrel.Modules.Scenarios.Kernel;

public interface IBootstraper : IRunner;

/// <summary>Runs the scripts of all libraries side by side, and reports when the last has ended.</summary>
public sealed class Bootstrap(List<ScenarioLibrary> libraries, IRoutineRunner routines) : IBootstraper
{
    private readonly List<ScriptRunner> _runners = [.. libraries.Select(library => new ScriptRunner(library.GetScenarios(), routines))];

    public event Action? OnComplete;

    public void Run()
    {
        foreach (var runner in _runners.FindAll(runner => !runner.IsRunned))
        {
            runner.OnComplete += () => Retire(runner);
            runner.Run();
        }
    }

    private void Retire(ScriptRunner runner)
    {
        _runners.Remove(runner);
        if (_runners.Count == 0)
        {
            OnComplete?.Invoke();
        }
    }
}
