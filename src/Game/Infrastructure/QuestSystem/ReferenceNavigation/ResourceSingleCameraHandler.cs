using Grimhold.Extraction;
using Quorrel.Modules.Description;

namespace Infrastructure.QuestSystem.ReferenceNavigation;

/// <summary>A flight to the nearest standing node of a resource, for a task that has no arrow to follow.</summary>
public sealed class ResourceSingleCameraHandler(Container container, IResourceConfig resource, IReadOnlyList<ExtractionAreaView> areas)
    : IQuestCameraHandler
{
    private readonly SingleQuestCameraHandler _cameraHandler = new(container, new NearestNode(container, resource, () => areas).FindPoint);

    public void Run() => _cameraHandler.Run();

    public void Stop() => _cameraHandler.Stop();
}
