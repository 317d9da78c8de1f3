/*
 * Keeps a scenario's state in storage under the scenario's key: the caretaker loads it on
 * construction, and BackupScenarioComponent saves it when the scenario reaches that step.
 */
namespace Quorrel.Modules.Scenarios.Kernel;

public sealed class ScenarioData : Data
{
    public bool CanBeSkipped;
}

/// <summary>Remembers in the save that a scenario was finished.</summary>
public sealed class CaretakerScenario
{
    private readonly Scenario _scenario;
    private readonly IDataStorageService _storage;

    public CaretakerScenario(Scenario scenario, IDataStorageService storage)
    {
        (_scenario, _storage) = (scenario, storage);
        // ComponentBuilder makes its caretaker during its own construction, so the state is
        // restored before that builder can add steps.
        Restore();
    }

    public void Backup() => _storage.SetData(_scenario.GetKey(), _scenario.Backup());

    public void Restore() => _scenario.Restore(_storage.GetData<ScenarioData>(_scenario.GetKey()));
}

public sealed class BackupScenarioComponent(CaretakerScenario caretaker) : ScenarioComponent
{
    protected override void OnExecute()
    {
        // Saved before Complete, so the state is handed to storage before the step reports its
        // end.
        caretaker.Backup();
        Complete();
    }
}
