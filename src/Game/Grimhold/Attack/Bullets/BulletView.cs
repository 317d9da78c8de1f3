/*
 * Plays the hit of an attack entity and removes its scene object, through a pool or by destroying
 * it. For a pooled view, ComeFrom has to come before Hit and Dispose, because it sets the pools
 * that both rely on. Without it the pools stay null: effects are copied from the template and
 * Dispose destroys the object. The two triggers expose what the view touches to the systems that
 * decide on a hit.
 */
using Grimhold.Camera;
using Quorrel.Modules.Pool;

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

    private ObjectPool? _pool;
    private ObjectPool? _hitEffects;

    public AttackedTrigger AttackedTrigger => _attackedTrigger;
    public ColliderTrigger TransformTrigger => _transformTrigger;
    public SceneObject SceneObject => Owner;
    public bool DontDestroyAfterHit => _dontDestroyAfterHit;
    public Reaction? Reaction { get; set; }

    public void ComeFrom(ObjectPool pool, AttackEntityPools pools)
    {
        _pool = pool;
        _hitEffects = _hitVfxTemplate is null ? null : pools.Of(_hitVfxTemplate.Root, Owner.Scene!);
    }

    public void Hit()
    {
        if (_hitVfxTemplate is not null)
        {
            // The pose set in NewHitEffect gives way here to the bullet's place and direction.
            var effect = NewHitEffect(_hitVfxTemplate).Transform;
            effect.Position = Transform.Position;
            effect.Forward = Transform.Forward;
        }

        Reaction?.React();
        _cameraImpulse?.Impulse();
    }

    public void Dispose()
    {
        if (_pool is null)
        {
            Owner.Destroy();
        }
        else if (Owner.IsDestroyed)
        {
            // A swing goes with the weapon that it hung on.
            _pool.Forget(Owner);
        }
        else
        {
            // Switched off inside, the volumes hear of no leaving: a new bullet knows nothing.
            _pool.Release(Owner);
            _attackedTrigger.Empty();
            _transformTrigger.OnStayInTrigger.Clear();
        }
    }

    private SceneObject NewHitEffect(Template template)
    {
        if (_hitEffects is null)
        {
            return template.Copy(scene: Owner.Scene);
        }

        var effect = _hitEffects.GetObject();
        // The effect has to know its pool before it is switched on: HitEffect destroys its object
        // from OnCreated when it has none.
        effect.Get<HitEffect>()?.ReturnTo(_hitEffects);
        // A reused effect still has the position and direction of its last hit, so the template's
        // local pose is put back.
        effect.Transform.LocalPosition = template.Root.Transform.LocalPosition;
        effect.Transform.LocalRotation = template.Root.Transform.LocalRotation;
        effect.Transform.LocalScale = template.Root.Transform.LocalScale;
        effect.SetParent(null);
        return effect;
    }
}
