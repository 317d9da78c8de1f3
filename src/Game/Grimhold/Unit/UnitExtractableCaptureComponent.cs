using Quorrel.Modules.Description;

namespace Grimhold.Unit;

/// <summary>The resource that a worker gathers, and every node of it ever found in a safe zone.</summary>
public record struct UnitExtractableCaptureComponent(IResourceConfig ResourceConfig, List<int>? Extractables = null);
