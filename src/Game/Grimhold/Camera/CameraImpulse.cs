/*
 * Hands each Impulse call straight to the authored source, keeping no state.
 */
using Quorrel.Engine.Cameras;

namespace Grimhold.Camera;

/// <summary>Shakes the view.</summary>
public sealed class CameraImpulse : SceneComponent
{
    [Authored] private ImpulseSource _impulseSource = null!;

    public void Impulse() => _impulseSource.Fire();
}
