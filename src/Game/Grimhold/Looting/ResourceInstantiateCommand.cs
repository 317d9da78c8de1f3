using Infrastructure.Components;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Looting;

/// <summary>How many seconds a pickup lies before it disappears.</summary>
public sealed record AutoDestroyConfig(float Delay);

/// <summary>The one request that puts a pickup on the ground.</summary>
public struct ResourceInstantiateCommand : IEcsCommand
{
    public ResourceValue ResourceValue;
    public SceneObjectResourceView ViewTemplate;
    public Vector3 SpawnPosition;
    public AutoDestroyConfig? AutoDestroyConfig;

    public int InvokedEntity { get; set; }

    public void Init(ResourceValue resourceValue, Vector3 position, SceneObjectResourceView viewTemplate)
    {
        ResourceValue = resourceValue;
        SpawnPosition = position;
        ViewTemplate = viewTemplate;
    }

    public void AddAutoDestroyConfig(AutoDestroyConfig? config) => AutoDestroyConfig = config;
}
