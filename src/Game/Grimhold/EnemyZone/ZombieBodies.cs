using Grimhold.Characters;

namespace Grimhold.EnemyZone;

/// <summary>
/// The bodies of a location's zone zombies that have sunk into the ground, kept switched off to rise again. A zombie made from its
/// template is some thirty objects and fifty components, about 28 KB, and a horde under fire breeds several a second.
/// </summary>
public sealed class ZombieBodies(Container container)
{
    private readonly Container _container = container;
    private readonly Dictionary<SceneObject, SunkBodies> _kinds = [];
    private SceneObject? _shelf;

    /// <summary>A body of the template at a place, as a new copy would be there: one that has sunk, or a new copy.</summary>
    public CharacterView Take(SceneObject template, Vector3 position, Quaternion rotation)
    {
        if (!_kinds.TryGetValue(template, out var kind))
        {
            _kinds[template] = kind = new SunkBodies(this, template);
        }

        return kind.Take(position, rotation);
    }

    /// <summary>Where the bodies wait: an object of its own, switched off, at the top of the location.</summary>
    private SceneObject Shelf => _shelf is { IsDestroyed: false } shelf ? shelf : _shelf = new SceneObject("Zombies Pool", _container.Scene, active: false);

    /// <summary>The sunk bodies of one template.</summary>
    public sealed class SunkBodies(ZombieBodies owner, SceneObject template)
    {
        /// <summary>At most this many wait; more are let go. The zones breed again while their dead still sink.</summary>
        public const int MostWaiting = 16;

        private readonly Stack<CharacterView> _waiting = [];

        public int Waiting => _waiting.Count;

        public CharacterView Take(Vector3 position, Quaternion rotation)
        {
            while (_waiting.TryPop(out var body))
            {
                if (body.IsDestroyed)
                {
                    continue;
                }

                body.Owner.SetParent(null);
                body.Transform.Position = position;
                body.Transform.Rotation = rotation;
                body.Owner.Active = true;
                return body;
            }

            var made = owner._container.Copy(template, position, rotation).Require<CharacterView>();
            made.ComeFrom(this);
            return made;
        }

        /// <summary>
        /// Switches a sunk body off and makes it as new at once, so that it holds on to nothing that it met while it waits; or lets it
        /// go if enough wait already, or if it no longer has its template's shape.
        /// </summary>
        public void Release(CharacterView body)
        {
            body.Owner.Active = false;
            body.Owner.SetParent(owner.Shelf);
            if (_waiting.Count >= MostWaiting || !body.Owner.TryRenew(template))
            {
                body.Owner.Destroy();
                return;
            }

            _waiting.Push(body);
        }
    }
}
