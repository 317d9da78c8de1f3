using Quorrel.Modules.Pool;

namespace Grimhold.Looting;

/// <summary>
/// Pickups kept for reuse: a fight drops one for nearly every kill, a pad takes or pays units many times a second, and each copy
/// of a template is a whole tree of objects. One pool for each template in each scene, since a copy waits in the scene it serves.
/// Nothing in a pickup is injected, so plain copies serve.
/// </summary>
public sealed class PickupPools
{
    private readonly PoolsByScene<SceneObjectResourceView, PickupPool> _pools =
        new(static (template, scene) => new PickupPool(template, scene));

    /// <summary>A pickup as a new copy of the template would be: at the top of the scene, in the template's local pose.</summary>
    public SceneObjectResourceView Take(SceneObjectResourceView template, Scene scene) => _pools.Of(template, scene).Take();
}

/// <summary>The pickups of one template in one scene that wait, switched off, to lie on the ground again.</summary>
public sealed class PickupPool(SceneObjectResourceView template, Scene scene)
{
    /// <summary>
    /// At most this many wait; more are let go. A great fight can leave hundreds on the ground, and a pool that kept them all would hold
    /// them for as long as the location lasts, while the steady stream of drops needs far fewer.
    /// </summary>
    public const int MostWaiting = 32;

    private readonly Stack<SceneObjectResourceView> _waiting = [];
    private SceneObject? _shelf;

    public int Waiting => _waiting.Count;

    public SceneObjectResourceView Take()
    {
        while (_waiting.TryPop(out var view))
        {
            if (!view.IsDestroyed)
            {
                var (copy, original) = (view.Transform, template.Owner.Transform);
                view.Renew(template);
                copy.LocalPosition = original.LocalPosition;
                copy.LocalRotation = original.LocalRotation;
                copy.LocalScale = original.LocalScale;
                view.Owner.SetParent(null);
                view.Owner.Active = true;
                view.ComeFrom(this);
                return view;
            }
        }

        var made = template.Copy(scene: scene);
        made.ComeFrom(this);
        return made;
    }

    /// <summary>Switches a pickup off and keeps it, or lets it go if enough wait already.</summary>
    public void Release(SceneObjectResourceView view)
    {
        if (_waiting.Count >= MostWaiting)
        {
            view.Owner.Destroy();
            return;
        }

        if (_shelf is null or { IsDestroyed: true })
        {
            _shelf = new SceneObject($"{template.Owner.Name} Pool", scene, active: false);
        }

        view.Owner.Active = false;
        view.Owner.SetParent(_shelf);
        _waiting.Push(view);
    }
}
