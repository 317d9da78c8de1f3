using Grimhold.Buildings;
using Grimhold.Extraction;
using Infrastructure.Containers.Base;
using InternalAssets;
using Quorrel.Modules.Description;

namespace Infrastructure.QuestSystem.ReferenceNavigation;

/// <summary>
/// Chooses the standing node of a resource that is nearest to the hero, and keeps to it until it falls or he goes elsewhere: while
/// he cuts his way through a grove it stays on one tree, and once he has walked off to other nodes of the resource it comes with him
/// instead of leading him back past them. Given the storages' pads, it prefers a pad that holds the resource to a node a little nearer.
/// </summary>
public sealed class NearestNode(
    Container container, IResourceConfig resource, Func<IReadOnlyList<ExtractionAreaView>> areas, StoragePads? stores = null)
{
    /// <summary>
    /// How much nearer another standing node must be before the arrow leaves the one it is on: more than the reach from which a node
    /// is struck, so that it never moves away from the node the hero is at, whichever other node stands behind him.
    /// </summary>
    private const float Nearer = 6;

    private readonly Transform _playerTransform = container.Resolve<ContainerForSingleObject<CameraBounds>>().GetItem()!.CameraTarget;
    private SceneComponent? _currentPoint;

    public SceneComponent? FindPoint()
    {
        var current = _currentPoint is not null && Gives(_currentPoint) ? _currentPoint : null;
        SceneComponent? best = null;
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

        // A pad gives a whole load at once, where a node must be struck down for a few units: it wins unless a node stands more than
        // Nearer closer, the same margin that keeps the arrow on a pad once it is there. Measured straight, a node past the palisade
        // can be a little nearer than a pad in the camp that the camera shows at half the distance.
        var pad = NearestPad(out var padDistance);
        if (pad is not null && padDistance <= shortest + Nearer)
        {
            return _currentPoint = pad;
        }

        return _currentPoint = current is not null && DistanceTo(current) <= shortest + Nearer ? current : best;
    }

    public void Forget() => _currentPoint = null;

    private ResourceWastePoint? NearestPad(out float shortest)
    {
        ResourceWastePoint? nearest = null;
        shortest = float.MaxValue;
        var pads = stores?.Pads ?? [];
        for (var i = 0; i < pads.Count; i++)
        {
            if (StoragePads.Offers(pads[i], resource) && DistanceTo(pads[i]) is var distance && distance < shortest)
            {
                (nearest, shortest) = (pads[i], distance);
            }
        }

        return nearest;
    }

    private bool Gives(SceneComponent point) => point switch
    {
        ExtractableResourcePlaceView place => place is { IsDestroyed: false, IsFree: false },
        ResourceWastePoint pad => StoragePads.Offers(pad, resource),
        _ => false,
    };

    private float DistanceTo(SceneComponent point) => Vector3.Distance(_playerTransform.Position, point.Transform.Position);
}
