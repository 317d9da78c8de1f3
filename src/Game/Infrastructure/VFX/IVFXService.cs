using Quorrel.Modules.Description;

namespace Infrastructure.VFX;

/// <summary>Pooled effects, and the burst of icons that flies to a resource's counter.</summary>
public interface IVFXService
{
    /// <summary>The placed effect, or none when there is no such pool.</summary>
    SceneObject? SpawnVFX(string name, Vector3 position, Transform parent);

    /// <inheritdoc cref="SpawnVFX(string, Vector3, Transform)"/>
    SceneObject? SpawnVFX(VFXEventType type, Vector3 position, Transform parent);

    /// <summary>Bursts from a screen point. Nothing shows for a resource without a counter.</summary>
    void BoomCoin(string resourceKey, Vector2 startPosition, int? count = null);

    /// <summary>Whether the icons of a burst may still be flying to their counter.</summary>
    bool IsBursting { get; }

    /// <summary>Bursts from the middle of the screen.</summary>
    void BoomCoin(string resourceKey, int? count = null);

    void BoomCoin(IResourceConfig resource, Vector2 startPosition, int? count = null);

    void DestroyVFX(string name, SceneObject effect);

    void DestroyVFX(VFXEventType type, SceneObject effect);

    /// <summary>Registers the icon that a resource's bursts fly to, once for each key.</summary>
    void AddLayout(string resourceKey, UiRect icon);
}
