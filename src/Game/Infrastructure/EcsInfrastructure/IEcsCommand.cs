namespace Infrastructure.EcsInfrastructure;

/// <summary>A component that asks for something once.</summary>
public interface IEcsCommand
{
    const int NoRequester = -1;

    /// <summary>The entity that asked, as an id of its own world.</summary>
    int InvokedEntity { get; set; }
}
