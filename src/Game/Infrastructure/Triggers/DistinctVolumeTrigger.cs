/*
 * Keeps the volumes now inside in order of entry, adding on entry and removing on leaving.
 */
using Quorrel.Engine.Physics;

namespace Infrastructure.Triggers;

/// <summary>Lists the volumes inside its own, each once.</summary>
public abstract class DistinctVolumeTrigger : SceneComponent, ITriggerListener
{
    public List<TriggerVolume> OnStayInTrigger { get; } = [];

    public void OnVolumeEntered(TriggerVolume other)
    {
        // A repeated entry adds nothing, so one leave is enough to take the volume off.
        if (!OnStayInTrigger.Contains(other))
        {
            OnStayInTrigger.Add(other);
        }
    }

    public void OnVolumeLeft(TriggerVolume other) => OnStayInTrigger.Remove(other);
}
