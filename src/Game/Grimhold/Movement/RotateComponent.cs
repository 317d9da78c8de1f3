namespace Grimhold.Movement;

/// <summary>The way a character wants to face, and the transform that is turned to it.</summary>
public record struct RotateComponent(Transform Transform, Vector3 Forward);

/// <summary>The facing of an entity that has no transform of its own.</summary>
public record struct ForwardComponent(Vector3 Forward);
