namespace Quorrel.Modules.Analytics.Initializers;

/// <summary>Starts an analytics service.</summary>
public interface IInitializer
{
    void Start();
}
