/*
 * Copies an object tree in two passes that share the table _copies. The first builds the objects,
 * transforms and components and records each original with its copy; the second fills in the
 * components' members. A reference to something inside the tree therefore lands on its copy, while
 * one that points outside keeps its target. The copier itself is reused by later calls on the same
 * thread, so its tables are emptied after each copy.
 */
using System.Collections;

namespace Quorrel.Engine.Scenes;

/// <summary>Makes copies of object trees. Assets are shared; other authored values are copied in depth.</summary>
internal sealed class ObjectCopier
{
    /// <summary>A copy of a whole location would leave its tables this large for good.</summary>
    private const int KeptCapacity = 1024;

    /// <summary>The tables of the last copy on this thread, kept for the next, since templates are copied all through a game.</summary>
    [ThreadStatic] private static ObjectCopier? _idle;

    /// <summary>
    /// Keyed by reference, so two originals that count as equal still get a copy each.
    /// </summary>
    private Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private List<SceneComponent> _originals = [];

    /// <returns>A held object that belongs to no scene yet.</returns>
    public static SceneObject Copy(SceneObject original)
    {
        // A constructor run by the copy could copy something itself.
        var copier = _idle ?? new ObjectCopier();
        _idle = null;
        try
        {
            return copier.CopyTree(original);
        }
        finally
        {
            // Runs even when the copy throws, so the idle copier neither keeps scene objects in
            // memory nor hands old entries to the next copy.
            copier.Clear();
            _idle = copier;
        }
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var root = CopyTree(original, SceneObject.Held(original.Name));
        // Waits until the whole tree is built, since a component on the root may refer to one on a
        // child, whose copy must already be in the table.
        foreach (var component in _originals)
        {
            CopyMembers(component, _copies[component]);
        }

        return root;
    }

    private void Clear()
    {
        if (_copies.Count > KeptCapacity)
        {
            (_copies, _originals) = (new(ReferenceEqualityComparer.Instance), []);
        }
        else
        {
            _copies.Clear();
            _originals.Clear();
        }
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
            if (member.IsShared)
            {
                member.CopyShared(original, copy);
            }
            else
            {
                member.Set(copy, CopyValue(member.Get(original)));
            }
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
                // The second argument is the fallback: a target outside the copied tree has no
                // entry and is returned itself.
                return _copies.GetValueOrDefault(value, value);
            // Tested before the collection cases, so an array, dictionary or list whose type is
            // shared is passed on and not copied.
            case var _ when AuthoredType.Of(value.GetType()).IsShared:
                return value;
            case Array array:
                // The clone brings the element type and length but still holds the original
                // elements, so each slot is then replaced by a copy.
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
                    // Only the value is copied; the key is the same object in both dictionaries.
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
                // Copies of plain values and collections are not entered in _copies, so two
                // members that refer to one such object end up with separate copies.
                return CopyMembers(value, AuthoredType.Of(value.GetType()).Create());
        }
    }
}
