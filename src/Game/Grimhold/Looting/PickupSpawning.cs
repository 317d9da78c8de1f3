using Infrastructure.Components;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Looting;

/// <summary>Asks the resource world for pickups.</summary>
public static class PickupSpawning
{
    /// <summary>Drops a number of pickups that are worth one unit each.</summary>
    public static void DropUnits(
        this EcsWorldContext resources, ResourceTemplateProvider kind, int count, Vector3 position, AutoDestroyConfig? lifetime = null)
    {
        for (int i = 0; i < count; i++)
        {
            ref var command = ref resources.CreateCommand<ResourceInstantiateCommand>();
            command.Init(new ResourceValue(kind.GetResourceConfig(), 1), position, kind.GetResourceObject());
            command.AddAutoDestroyConfig(lifetime);
        }
    }
}
