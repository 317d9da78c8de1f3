using Quorrel.Modules.Pool;

namespace Grimhold.Attack;

/// <summary>
/// The bullets, swings and hit effects of one attack-entity world, kept for reuse: a gun fires many a second, and each copy of a
/// template is a whole tree of objects. One pool for each template in each scene, because a copy waits in the scene it serves.
/// </summary>
public sealed class AttackEntityPools
{
    private readonly PoolsByScene<SceneObject, ObjectPool> _pools =
        new(static (template, scene) => new PoolService(new SceneCopies(scene)).CreateAndInitialize(template, template.Name, 0));

    public ObjectPool Of(SceneObject template, Scene scene) => _pools.Of(template, scene);

    /// <summary>Takes a copy out of its pool and puts it where a new copy would be: under the parent, in the template's local pose.</summary>
    public (SceneObject Copy, ObjectPool Pool) Take(SceneObject template, Scene scene, SceneObject? parent)
    {
        var pool = Of(template, scene);
        var copy = pool.GetObject();
        copy.Transform.LocalPosition = template.Transform.LocalPosition;
        copy.Transform.LocalRotation = template.Transform.LocalRotation;
        copy.Transform.LocalScale = template.Transform.LocalScale;
        copy.SetParent(parent);
        return (copy, pool);
    }
}
