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
}
