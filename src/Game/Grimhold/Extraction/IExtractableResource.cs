using Grimhold.SafeZone;
using Grimhold.Sfx;

namespace Grimhold.Extraction;

/// <summary>The view of a resource node.</summary>
public interface IExtractableResource
{
    /// <summary>Where the node's pickups start.</summary>
    Transform GetViewTransform { get; }

    SafeZoneResourceTrigger GetSafeZoneResourceTrigger { get; }

    ISfxView? SfxView { get; }

    void SetPlace(Transform parent);

    void SetMatured();

    /// <summary>Shows one growth level; a level that the node does not have shows nothing.</summary>
    void SetExtractedLevel(int level);

    void Hide();
}
