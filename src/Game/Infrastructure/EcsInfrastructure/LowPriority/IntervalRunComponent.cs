namespace Infrastructure.EcsInfrastructure.LowPriority;

/// <summary>Time saved up by an entity that need not be worked on every frame.</summary>
public record struct IntervalRunComponent(bool IsLowPriority, float DeltaTime);
