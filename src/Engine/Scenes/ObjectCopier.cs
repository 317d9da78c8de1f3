using System.Collections;

namespace Quorrel.Engine.Scenes;

/// <summary>Makes one copy of an object tree. Assets are shared; other authored values are copied in depth.</summary>
internal sealed class ObjectCopier
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneComponent> _originals = [];

    /// <returns>A held object that belongs to no scene yet.</returns>
    public SceneObject Copy(SceneObject original)
    {
        var root = CopyTree(original, SceneObject.Held(original.Name));
        foreach (var component in _originals)
        {
            CopyMembers(component, _copies[component]);
        }

        return root;
    }

    private SceneObject CopyTree(SceneObject original, SceneObject copy)
    {
        copy.Active = original.Active;
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            _copies[component] = copy.Add((SceneComponent)AuthoredType.Of(component.GetType()).Create());
            _originals.Add(component);
        }

        foreach (var child in original.Children)
        {
            CopyTree(child, new SceneObject(child.Name, copy));
        }

        return copy;
    }

    private object CopyMembers(object original, object copy)
    {
        foreach (var member in AuthoredType.Of(original.GetType()).Members)
        {
            var value = member.Get(original);
            member.Set(copy, member.IsShared ? value : CopyValue(value));
        }

        return copy;
    }

    private object? CopyValue(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or SceneComponent or Transform:
                return _copies.GetValueOrDefault(value, value);
            case var _ when AuthoredType.Of(value.GetType()).IsShared:
                return value;
            case Array array:
                var items = (Array)array.Clone();
                for (var i = 0; i < items.Length; i++)
                {
                    items.SetValue(CopyValue(items.GetValue(i)), i);
                }

                return items;
            case IDictionary dictionary:
                var pairs = (IDictionary)AuthoredType.Of(value.GetType()).Create();
                foreach (DictionaryEntry pair in dictionary)
                {
                    pairs[pair.Key] = CopyValue(pair.Value);
                }

                return pairs;
            case IList list:
                var elements = (IList)AuthoredType.Of(value.GetType()).Create();
                foreach (var element in list)
                {
                    elements.Add(CopyValue(element));
                }

                return elements;
            default:
                return CopyMembers(value, AuthoredType.Of(value.GetType()).Create());
        }
    }
}
