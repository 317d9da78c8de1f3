using Grimhold.Camera;

namespace Grimhold.Attack;

/// <summary>A bullet or a swing, with the effects of its hit.</summary>
public sealed class BulletView : SceneComponent, IAttackEntityView
{
    /// <summary>Has to destroy itself when it has played.</summary>
    [Authored] private Template? _hitVfxTemplate;

    [Authored] private AttackedTrigger _attackedTrigger = null!;
    [Authored] private ColliderTrigger _transformTrigger = null!;
    [Authored] private bool _dontDestroyAfterHit;
    [Authored] private CameraImpulse? _cameraImpulse;

    public AttackedTrigger AttackedTrigger => _attackedTrigger;
    public ColliderTrigger TransformTrigger => _transformTrigger;
    public SceneObject SceneObject => Owner;
    public bool DontDestroyAfterHit => _dontDestroyAfterHit;
    public Reaction? Reaction { get; set; }

    public void Hit()
    {
        if (_hitVfxTemplate is not null)
        {
            var effect = _hitVfxTemplate.Copy(scene: Owner.Scene).Transform;
            effect.Position = Transform.Position;
            effect.Forward = Transform.Forward;
        }

        Reaction?.React();
        _cameraImpulse?.Impulse();
    }

    public void Dispose() => Owner.Destroy();
}
