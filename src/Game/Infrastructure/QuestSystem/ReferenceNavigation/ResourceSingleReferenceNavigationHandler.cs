using Grimhold.Buildings;
using Quorrel.Modules.Description;

namespace Infrastructure.QuestSystem.ReferenceNavigation;

/// <summary>An arrow that stays on a node while it stands and the hero keeps about it, and then moves to the nearest other one.</summary>
public sealed class ResourceSingleReferenceNavigationHandler : IQuestReferenceNavigationHandler
{
    private readonly NearestNode _node;
    private readonly SingleReferenceNavigationHandler _navigationHandler;

    /// <param name="detour">Gives a place to go first, when there is one.</param>
    /// <param name="stores">The storages' pads, which count as nodes while they hold the resource.</param>
    public ResourceSingleReferenceNavigationHandler(
        Container container, IResourceConfig resource, ExtractionResourceNavigation areas, Func<SceneComponent?>? detour = null,
        StoragePads? stores = null)
    {
        _node = new NearestNode(container, resource, areas.GetListResource(container), stores);
        _navigationHandler = new SingleReferenceNavigationHandler(container, () => detour?.Invoke() ?? _node.FindPoint());
    }

    public SceneComponent? FocusPoint => _navigationHandler.FocusPoint;

    public void Run() => _navigationHandler.Run();

    public void Stop()
    {
        _navigationHandler.Stop();
        _node.Forget();
    }
}
