namespace Quorrel.Modules.EnvironmentCore;

/// <summary>Whether a module runs for players or for testers.</summary>
public enum ExecutionMode
{
    Production = 0,
    Debug = 1,
}
