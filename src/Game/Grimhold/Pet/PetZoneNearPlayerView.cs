namespace Grimhold.Pet;

/// <summary>The points round the hero at which the dog likes to stand.</summary>
public sealed class PetZoneNearPlayerView : SceneComponent
{
    public List<Transform> Points = [];
}

/// <summary>The hero's follow points and the root that they ride on.</summary>
public record struct PetZoneNearPlayerComponent(Transform Root, List<Transform> Points);
