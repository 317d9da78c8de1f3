using Quorrel.Modules.CoreModule.Collections;

namespace Quorrel.Modules.Scenarios.Kernel;

/// <summary>The scenarios of one script, in order. It may still be added to while the script runs.</summary>
public sealed class ScenarioLibrary
{
    private readonly LQueue<Scenario> _scenarios = [];

    public void Append(Scenario scenario) => _scenarios.Enqueue(scenario);

    public void InsertToFirst(Scenario scenario) => _scenarios.Insert(0, scenario);

    public void Dequeue() => _scenarios.Dequeue();

    public LQueue<Scenario> GetScenarios() => _scenarios;
}
