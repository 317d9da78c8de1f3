namespace Infrastructure.EcsInfrastructure;

/// <summary>Labels for system groups.</summary>
public static class EcsSystemsExtension
{
    /// <summary>The name is for the reader of the schedule; the group is unchanged.</summary>
    public static SystemGroup AddDebugSystem(this SystemGroup group, string name) => group;
}
