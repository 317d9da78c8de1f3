namespace Grimhold.Characters;

/// <summary>Marks the living hero. Nothing consumes it; death takes it away.</summary>
public record struct CharacterPlayerTransformCommand(Transform PlayerTransform);
