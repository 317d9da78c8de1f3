namespace Quorrel.Modules.Scenarios.Kernel;

/// <summary>Adds steps to a scenario. Scripts use it through its verbs, which are extension methods.</summary>
public interface IComponentBuilder
{
    /// <summary>Adds a step. The container supplies the constructor's other parameters.</summary>
    IComponentBuilder Append<T>(params object?[] arguments) where T : ScenarioComponent;

    /// <summary>Makes a step without adding it.</summary>
    T Create<T>(params object?[] arguments) where T : ScenarioComponent;

    /// <summary>Adds the point from which the scenario counts as finished.</summary>
    IComponentBuilder Backup();
}

public class ComponentBuilder(ScenarioCollection queue, ICreator creator, Scenario scenario) : IComponentBuilder
{
    private readonly CaretakerScenario _caretaker = creator.Instantiate<CaretakerScenario>(scenario);

    protected ScenarioCollection Queue => queue;

    public IComponentBuilder Append<T>(params object?[] arguments) where T : ScenarioComponent
    {
        Add(Create<T>(arguments));
        return this;
    }

    public T Create<T>(params object?[] arguments) where T : ScenarioComponent => creator.Instantiate<T>(arguments);

    public IComponentBuilder Backup() => Append<BackupScenarioComponent>(_caretaker);

    public virtual void Add(ScenarioComponent component) => queue.Enqueue(component);
}

/// <summary>Adds steps that run next, in the order they are added, ahead of all that is still queued.</summary>
public sealed class ComponentBuilderInsertToStart(ScenarioCollection queue, ICreator creator, Scenario scenario)
    : ComponentBuilder(queue, creator, scenario)
{
    private int _position;

    public override void Add(ScenarioComponent component) => Queue.Insert(_position++, component);

    public void MovePointerToStart() => _position = 0;
}
