using Quorrel.Engine.Physics;

namespace Grimhold.Attack;

/// <summary>Lists every volume that it touches. It filters nothing, so its physics layer has to.</summary>
public sealed class ColliderTrigger : SceneComponent, ITriggerListener
{
    public List<TriggerVolume> OnStayInTrigger { get; } = [];

    public void OnVolumeEntered(TriggerVolume other) => OnStayInTrigger.Add(other);

    public void OnVolumeLeft(TriggerVolume other) => OnStayInTrigger.Remove(other);
}
