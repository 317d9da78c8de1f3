namespace Quorrel.Modules.Scenarios.Kernel;

/// <summary>Puts a scenario at the head of the script, for services that are bound before its library is.</summary>
public sealed class ForceInserterScenario(Container container)
{
    public void InsertToFirst(Scenario scenario) => container.Resolve<ScenarioLibrary>().InsertToFirst(scenario);
}
