namespace Quorrel.Engine.Physics;

/// <summary>A component that hears what enters and leaves the trigger volumes of its own object.</summary>
public interface ITriggerListener
{
    void OnVolumeEntered(TriggerVolume other);

    /// <summary>Not raised for a volume that was switched off or destroyed while inside.</summary>
    void OnVolumeLeft(TriggerVolume other);
}
