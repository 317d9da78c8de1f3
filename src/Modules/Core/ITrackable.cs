namespace Quorrel.Modules.CoreModule;

/// <summary>A number that can be watched.</summary>
public interface ITrackable
{
    double Value { get; }

    event Action<double>? OnValueChange;
}
