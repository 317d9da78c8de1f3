using Grimhold.Extraction;
using Infrastructure.Containers.Base;
using InternalAssets;
using Quorrel.Modules.Description;

namespace Infrastructure.QuestSystem.ReferenceNavigation;

/// <summary>Chooses the standing node of a resource that is nearest to the hero, and keeps to it until it falls.</summary>
public sealed class NearestNode(Container container, IResourceConfig resource, Func<IReadOnlyList<ExtractionAreaView>> areas)
{
    private readonly Transform _playerTransform = container.Resolve<ContainerForSingleObject<CameraBounds>>().GetItem()!.CameraTarget;
    private ExtractableResourcePlaceView? _currentPoint;

    public ExtractableResourcePlaceView? FindPoint()
    {
        if (_currentPoint is { IsDestroyed: false, IsFree: false })
        {
            return _currentPoint;
        }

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
                if (!points[j].IsFree && DistanceTo(points[j]) < shortest)
                {
                    (best, shortest) = (points[j], DistanceTo(points[j]));
                }
            }
        }

        return _currentPoint = best;
    }

    public void Forget() => _currentPoint = null;

    private float DistanceTo(SceneComponent point) => Vector3.Distance(_playerTransform.Position, point.Transform.Position);
}
