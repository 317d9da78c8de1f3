using Quorrel.Modules.Pool;

namespace Grimhold.Attack;

/// <summary>A bullet or a swing in the scene.</summary>
public interface IAttackEntityView : IDisposable
{
    /// <summary>Lists the targets that it touches.</summary>
    AttackedTrigger AttackedTrigger { get; }

    /// <summary>Lists the scenery that it touches.</summary>
    ColliderTrigger TransformTrigger { get; }

    SceneObject SceneObject { get; }

    /// <summary>Whether it pierces.</summary>
    bool DontDestroyAfterHit { get; }

    Reaction? Reaction { get; set; }

    void Hit();

    /// <summary>Makes it go back to its pool when disposed, in place of being destroyed, and take its hit effects from pools too.</summary>
    void ComeFrom(ObjectPool pool, AttackEntityPools pools);
}
