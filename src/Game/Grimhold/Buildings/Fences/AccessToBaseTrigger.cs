using Infrastructure.Triggers;

namespace Grimhold.Buildings;

/// <summary>Marks someone for whom the gates open.</summary>
public sealed class AccessToBaseTriggerOwner : SceneComponent;

/// <summary>Lists those who wait at a gate.</summary>
public sealed class AccessToBaseTrigger : Trigger<AccessToBaseTriggerOwner>;
