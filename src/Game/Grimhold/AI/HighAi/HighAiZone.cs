using Infrastructure.Triggers;

namespace Grimhold.AI.HighAi;

/// <summary>Marks a volume inside which zombies think.</summary>
public sealed class HighAiZone : SceneComponent;

/// <summary>Lists the activation volumes that a character stands in.</summary>
public sealed class AiEntityZoneTrigger : Trigger<HighAiZone>;
