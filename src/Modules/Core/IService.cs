namespace Quorrel.Modules.CoreModule;

/// <summary>Marks the long-lived services of the core.</summary>
public interface IService;
