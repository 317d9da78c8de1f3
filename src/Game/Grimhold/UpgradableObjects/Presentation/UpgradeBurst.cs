using Quorrel.Engine.Animation;
using Quorrel.Engine.Rendering;

namespace Grimhold.UpgradableObjects;

/// <summary>Greets each upgrade of the object around it with a burst of particles, and optionally a clip.</summary>
public sealed class UpgradeBurst : SceneComponent
{
    [Authored] private ParticleEmitter _effect = null!;
    [Authored] private ClipPlayer? _animation;

    [Inject]
    public void Construct(UpgradableObjectView view) => view.OnUpgrade += Play;

    private void Play()
    {
        _effect.Owner.Active = true;
        _effect.Play();
        _animation?.Play();
    }
}
