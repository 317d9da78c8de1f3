/*
 * Turns the composed mapping of a template or scene into a tree of objects. The constructor walks
 * the mapping, makes the objects with their poses and adds components that are still without
 * values, which it notes for later. Fill comes after that and sets the values in two rounds, so
 * that a path may name an object written further down. ValueReader converts the values, and in the
 * second round calls back to Find for object paths.
 */
namespace Quorrel.Engine.Assets;

/// <summary>Builds the object tree of a template or scene: first its shape, then, in <see cref="Fill"/>, its components' values.</summary>
internal sealed class ObjectBuilder
{
    private readonly AssetStore _assets;
    private readonly ValueReader _plainValues;
    private readonly List<(SceneComponent Component, MapNode Values)> _components = [];
    /// <summary>
    /// The files whose top mapping went into an object; objects without any have no entry. Find
    /// needs this for paths that start with one slash.
    /// </summary>
    private readonly Dictionary<SceneObject, string[]> _fileRoots = [];

    public ObjectBuilder(AssetStore assets, string path, MapNode node)
    {
        _assets = assets;
        _plainValues = new ValueReader(assets);
        // The last part of the path names the root, so "Templates/Lamp" gives "Lamp". A "name" key
        // in the mapping replaces it.
        Root = SceneObject.Held(path[(path.LastIndexOf('/') + 1)..]);
        Shape(Root, node);
    }

    public SceneObject Root { get; }

    public void Fill()
    {
        foreach (var (component, values) in _components)
        {
            // Shared members get a reader without object paths, so a reference in them can only be
            // an asset. OnAuthored runs before the second round, when the remaining members are
            // not yet set from content.
            _plainValues.Fill(component, values, member => member.IsShared);
            ValueReader.Blaming(values, component.GetType().Name, component.OnAuthored);
        }

        foreach (var (component, values) in _components)
        {
            // Paths are resolved from the component's owner, hence a new reader for each
            // component.
            new ValueReader(_assets, path => Find(component.Owner, path)).Fill(component, values, member => !member.IsShared);
        }
    }

    private void Shape(SceneObject target, MapNode node)
    {
        if (node.RootOf.Length > 0)
        {
            _fileRoots[target] = node.RootOf;
        }

        foreach (var (key, value) in node.Entries)
        {
            switch (key)
            {
                case "name":
                    target.Name = value.AsText(key);
                    break;
                case "active":
                    target.Active = _plainValues.Read<bool>(value, key);
                    break;
                case "position":
                    target.Transform.LocalPosition = _plainValues.Read<Vector3>(value, key);
                    break;
                case "rotation":
                    // One number is a turn about Maths.Up. Read as a Vector3, it would be spread
                    // over all three angles.
                    target.Transform.LocalAngles = value is ScalarNode
                        ? Maths.Up * _plainValues.Read<float>(value, key)
                        : _plainValues.Read<Vector3>(value, key);
                    break;
                case "scale":
                    target.Transform.LocalScale = _plainValues.Read<Vector3>(value, key);
                    break;
                case "components":
                    foreach (var (type, values) in Present(value, key))
                    {
                        AddComponent(target, type, values);
                    }

                    break;
                case "children":
                    foreach (var (name, child) in Present(value, key))
                    {
                        AddChild(target, name, child);
                    }

                    break;
                default:
                    throw value.Fault($"an object has no field '{key}'");
            }
        }
    }

    /// <summary>The entries of a mapping, without those that "~" has taken away from the base.</summary>
    private static IEnumerable<(string Key, MapNode Value)> Present(ContentNode node, string what) =>
        node is NullNode ? [] : node.AsMap(what).Entries
            .Where(pair => pair.Value is not NullNode).Select(pair => (pair.Key, pair.Value.AsMap(pair.Key)));

    private void AddComponent(SceneObject target, string key, MapNode values)
    {
        // "Light#2" is a second Light on the same object.
        var type = _assets.Library.Types.Find(key.Split('#')[0], typeof(SceneComponent), values);
        // The values wait for Fill, because they may point to objects that do not exist yet.
        _components.Add((target.Add((SceneComponent)ValueReader.Create(type, values)), values));
    }

    /// <summary>
    /// A child with "at" is built once for each place and numbered from 1: "Lamp" with two places
    /// gives Lamp1 and Lamp2. An empty list gives no child.
    /// </summary>
    private void AddChild(SceneObject parent, string name, MapNode node)
    {
        if (node["at"] is not { } places)
        {
            Shape(new SceneObject(name, parent), node);
            return;
        }

        var number = 0;
        foreach (var place in places.AsSequence("at").Items)
        {
            var pose = _plainValues.Read<float[]>(place, "at");
            if (pose.Length is < 3 or > 5)
            {
                throw place.Fault("at: a place is [x, y, z], then optionally a yaw and a scale");
            }

            var copy = new SceneObject($"{name}{++number}", parent);
            // Shape would reject "at" as an unknown field. The place is applied after it, so that
            // its position and yaw replace the node's own, while its scale multiplies: a scale of
            // 0.5 and a fifth number of 2 give 1.
            Shape(copy, node.Without("at"));
            copy.Transform.LocalPosition = new Vector3(pose);
            if (pose.Length > 3)
            {
                copy.Transform.LocalRotation = Maths.Euler(0, pose[3], 0);
            }

            if (pose.Length > 4)
            {
                copy.Transform.LocalScale *= pose[4];
            }
        }
    }

    private SceneObject? Find(SceneObject from, ScalarNode path)
    {
        if (path.Text.StartsWith("//", StringComparison.Ordinal))
        {
            return Root.Find(path.Text);
        }

        if (path.Text.StartsWith('/'))
        {
            // Climbs to the nearest object, this one included, that the path's own file went into.
            // A path written in a template thus starts at that template's object, wherever it is
            // placed. If there is none, the climb ends at the top of the tree.
            while (from.Parent is not null && !_fileRoots.GetValueOrDefault(from, []).Contains(path.File))
            {
                from = from.Parent;
            }
        }

        return from.Find(path.Text);
    }
}
