/*
 * Shows a node by switching on the object in the growth list whose index is the level, so the list
 * must run from the lowest level to the highest. The last level shown is remembered, to skip
 * repeats and to tell a loss from growth.
 */
using Grimhold.SafeZone;
using Grimhold.Sfx;
using Quorrel.Engine.Animation;
using Quorrel.Engine.Rendering;

namespace Grimhold.Extraction;

/// <summary>The view of every kind of node: one object for each growth level, from the stump up.</summary>
public sealed class WoodExtractableResourceResourceView : SceneComponent, IExtractableResource
{
    [Authored] private List<SceneObject> _growthStates = [];
    [Authored] private SafeZoneResourceTrigger _safeZoneResourceTrigger = null!;
    [Authored] private CharacterSfxView? _sfxView;
    [Authored] private SceneObject? _spot;

    /// <summary>Flies whenever the node loses a level.</summary>
    [Authored] private ParticleEmitter? _chips;

    private int _currentState;

    public Transform GetViewTransform => Transform;

    public SafeZoneResourceTrigger GetSafeZoneResourceTrigger => _safeZoneResourceTrigger;

    public ISfxView? SfxView => _sfxView;

    public int TopLevel => _growthStates.Count - 1;

    public void SetPlace(Transform parent)
    {
        // Keeping the world pose preserves the node's own rotation under the new parent; only the
        // position is then taken from the place.
        Owner.SetParent(parent.Owner, keepWorldPose: true);
        Transform.Position = parent.Position;
        _spot?.Active = true;
    }

    public void Hide() => _spot?.Active = false;

    public void SetMatured()
    {
        _growthStates[TopLevel].Active = true;
        _currentState = TopLevel;
    }

    public void SetExtractedLevel(int level)
    {
        if (level == _currentState)
        {
            return;
        }

        for (int i = 0; i < _growthStates.Count; i++)
        {
            _growthStates[i].Active = i == level;
        }

        // Everything is already switched off by now, and going on would index outside the list.
        if (level < 0 || level > TopLevel)
        {
            return;
        }

        _growthStates[level].Get<ClipPlayer>()?.Play();
        // Going from level 2 to 1 throws chips, while growing from 1 to 2 only plays the clip. The
        // old level is needed here, so it is replaced last.
        if (level < _currentState)
        {
            _chips?.Play();
        }

        _currentState = level;
    }
}
