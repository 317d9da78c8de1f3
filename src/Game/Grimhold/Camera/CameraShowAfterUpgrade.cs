namespace Grimhold.Camera;

/// <summary>Unused: a building's presenter runs its own close-up.</summary>
public sealed class CameraShowAfterUpgrade;
