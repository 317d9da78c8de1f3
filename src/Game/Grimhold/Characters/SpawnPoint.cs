namespace Grimhold.Characters;

/// <summary>Where the hero appears, at the start and after each death.</summary>
public sealed class SpawnPoint : SceneComponent
{
    public Transform SpawnTransform = null!;
}
