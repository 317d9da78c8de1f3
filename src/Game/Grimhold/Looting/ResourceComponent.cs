using Infrastructure.Components;
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Description;

namespace Grimhold.Looting;

/// <summary>A pickup in the resource world.</summary>
public struct ResourceComponent
{
    public SceneObjectResourceView SceneObjectResourceView;
    public IResourceConfig ResourceConfig;
    public double Value;
    public bool IsLooted;

    /// <summary>The backpack that holds room for this pickup while it flies.</summary>
    public IWarehouseService? BookedIn;

    public void Init(int entity, SceneObjectResourceView view, ResourceValue resourceValue)
    {
        SceneObjectResourceView = view;
        view.Resourced.Init(entity);
        ResourceConfig = resourceValue.ResourceConfig;
        Value = resourceValue.Value;
        IsLooted = false;
    }
}
