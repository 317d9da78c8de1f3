/*
 * Switches the roof object off on entry and on again on exit, ignoring visitors whose owner has no
 * Player.
 */
using Infrastructure.Triggers;
using Quorrel.Engine.Physics;

namespace Grimhold.BuildingSystems;

/// <summary>Takes a room's roof away while the hero is inside.</summary>
public sealed class InteractableRoof : SceneComponent, ITriggerListener
{
    [Authored] private SceneObject _roof = null!;

    /// <summary>
    /// The flag is the roof's visibility, not the hero's presence.
    /// </summary>
    public void OnVolumeEntered(TriggerVolume other) => Show(false, other);

    public void OnVolumeLeft(TriggerVolume other) => Show(true, other);

    private void Show(bool shown, TriggerVolume visitor)
    {
        if (visitor.Owner.Get<Player>() is not null)
        {
            _roof.Active = shown;
        }
    }
}
