namespace Quorrel.Modules.Scenarios.Kernel;

/// <summary>A piece of a script, which writes its scenarios into the library.</summary>
public abstract class ScenarioBlockBase(ScenarioLibrary library, ScenarioFactory factory)
{
    public void Initialize() => CreateScenarios();

    protected abstract void CreateScenarios();

    protected Scenario NewScenario(string name) => factory.Create($"scenario/{name}");

    protected void AppendScenario(Scenario scenario) => library.Append(scenario);
}
