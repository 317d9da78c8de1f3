namespace Quorrel.Modules.Analytics.EventSystem.Events;

/// <summary>Something that happened in the game, named by a label.</summary>
public interface IDataEventDesign
{
    string Label { get; }
}

/// <inheritdoc cref="IDataEventDesign"/>
public class DataEventDesign(string label) : IDataEventDesign
{
    public string Label => label;

    public override string ToString() => $"Event: {label}";
}
