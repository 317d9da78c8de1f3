using Quorrel.Engine.Physics;

namespace Infrastructure.Triggers;

/// <summary>Lists every volume that its layer senses.</summary>
public sealed class TransformTrigger : Trigger<TriggerVolume>;
