/*
 * Gives a gate its visible and audible states, while the decision when to use them lies with the
 * callers. Barrier and lock are switched independently, and Attack plays a shock before returning
 * to idle. FenceViewLinker hands the view to FencesSystem, and the two triggers are exposed for
 * reading.
 */
using Grimhold.Attack;
using Quorrel.Engine.Animation;
using Quorrel.Engine.Audio;

namespace Grimhold.Buildings;

/// <summary>A gate in the electric fence.</summary>
public sealed class FenceView : SceneComponent
{
    /// <summary>Active while the gate is closed.</summary>
    [Authored] private SceneObject _barrier = null!;
    [Authored] private SceneObject _lock = null!;
    [Authored] private AccessToBaseTrigger _accessToBaseTrigger = null!;
    [Authored] private AttackedBoxTrigger _attakedTrigger = null!;
    [Authored] private AnimationClip _idle = null!;
    [Authored] private AnimationClip _attack = null!;
    [Authored] private ClipPlayer _animation = null!;
    [Authored] private SoundSource? _gateSound;
    [Authored] private SoundSource? _shockSound;

    private Tween? _attackAnimationTween;

    public AccessToBaseTrigger AccessToBaseTrigger => _accessToBaseTrigger;
    public AttackedBoxTrigger AttackedTrigger => _attakedTrigger;

    public void Activate() => _barrier.Active = true;

    /// <summary>
    /// Opening has a sound, if one is authored; closing is silent.
    /// </summary>
    public void Deactivate()
    {
        _barrier.Active = false;
        _gateSound?.Play();
    }

    public void ShowLock() => _lock.Active = true;

    public void HideLock() => _lock.Active = false;

    public void Attack()
    {
        _animation.Play(_attack);
        _shockSound?.Play();
        // Without this, a second shock 0.6 seconds into a one-second clip would be cut off after
        // 0.4 seconds by the first one's return to idle.
        _attackAnimationTween?.Kill();
        _attackAnimationTween = Tweens.After(_attack.Length, () => _animation.Play(_idle)).Unscaled().BoundTo(this);
    }
}

/// <summary>Registers a gate with the fences' world, which must have started before.</summary>
public sealed class FenceViewLinker : SceneInstaller
{
    [Authored] private FenceView _view = null!;

    public override void InstallBindings() => Container.Resolve<FencesSystem>().AddFences(_view);
}
