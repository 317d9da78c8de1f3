using Grimhold.Extraction;
using Infrastructure.Containers.Base;
using InternalAssets;
using Quorrel.Modules.Description;

namespace Infrastructure.QuestSystem.ReferenceNavigation;

/// <summary>
/// Chooses the standing node of a resource that is nearest to the hero, and keeps to it until it falls or he goes elsewhere: while
/// he cuts his way through a grove it stays on one tree, and once he has walked off to other nodes of the resource it comes with him
/// instead of leading him back past them.
/// </summary>
public sealed class NearestNode(Container container, IResourceConfig resource, Func<IReadOnlyList<ExtractionAreaView>> areas)
{
    /// <summary>
    /// How much nearer another standing node must be before the arrow leaves the one it is on: more than the reach from which a node
    /// is struck, so that it never moves away from the node the hero is at, whichever other node stands behind him.
    /// </summary>
    private const float Nearer = 6;

    private readonly Transform _playerTransform = container.Resolve<ContainerForSingleObject<CameraBounds>>().GetItem()!.CameraTarget;
    private ExtractableResourcePlaceView? _currentPoint;

    public ExtractableResourcePlaceView? FindPoint()
    {
        var current = _currentPoint is { IsDestroyed: false, IsFree: false } ? _currentPoint : null;
        ExtractableResourcePlaceView? best = null;
        var shortest = float.MaxValue;
        var views = areas();
        for (var i = 0; i < views.Count; i++)
        {
            if (views[i].ExtractionAreaConfig.ExtractionResourceConfig.GameResourceTemplate.GetResourceConfig() != resource)
            {
                continue;
            }

            var points = views[i].ResourceSpawnPoints;
            for (var j = 0; j < points.Count; j++)
            {
                if (!points[j].IsFree && DistanceTo(points[j]) is var distance && distance < shortest)
                {
                    (best, shortest) = (points[j], distance);
                }
            }
        }

        return _currentPoint = current is not null && DistanceTo(current) <= shortest + Nearer ? current : best;
    }

    public void Forget() => _currentPoint = null;

    private float DistanceTo(SceneComponent point) => Vector3.Distance(_playerTransform.Position, point.Transform.Position);
}
