namespace Quorrel.Modules.Scenarios.Kernel;

/// <summary>The steps that a scenario has still to run, head first.</summary>
public sealed class ScenarioCollection : List<ScenarioComponent>
{
    public void Enqueue(ScenarioComponent component) => Add(component);

    public ScenarioComponent Dequeue()
    {
        var head = Peek();
        RemoveAt(0);
        return head;
    }

    public ScenarioComponent Peek() => this[0];

    /// <summary>The first step that matches, or else the head.</summary>
    public ScenarioComponent Peek(Predicate<ScenarioComponent> match) => Find(match) ?? Peek();
}
