/*
 * Converts content nodes into .NET values, guided by the type of the member that receives them.
 * Fill matches the keys of a mapping to members and calls Read for each value; Read picks a
 * conversion by type and node, and comes back to itself or to Fill for lists, dictionaries and
 * nested records. A text for a type that cannot be parsed is a reference, looked up among objects
 * through findObject, if given, and otherwise among assets. Failures surface as a ContentException
 * that carries the file and line of the node concerned.
 */
using System.Collections;
using System.Reflection;

namespace Quorrel.Engine.Assets;

/// <summary>Turns nodes into the values of authored members.</summary>
/// <param name="findObject">Resolves an object path; absent where there are no objects around, as in a configuration.</param>
internal sealed class ValueReader(AssetStore assets, Func<ScalarNode, SceneObject?>? findObject = null)
{
    private const string EveryChild = "*";

    /// <summary>
    /// An abstract type or an interface has no constructor to call, so the message asks for the
    /// "type" key that ReadRecord understands.
    /// </summary>
    public static object Create(Type type, ContentNode place)
    {
        try
        {
            return AuthoredType.Of(type).Create();
        }
        catch (MissingMethodException exception)
        {
            throw place.Fault(
                type.IsAbstract ? $"say which type of {type.Name} this is" : $"{type.Name} cannot be made from content", exception);
        }
    }

    /// <summary>The object itself, its transform or one of its components, whichever is of the type.</summary>
    public static object? PartOf(SceneObject source, Type type) =>
        type == typeof(SceneObject) ? source
        : type == typeof(Transform) ? source.Transform
        : source.Components.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>Runs code of an authored type, and reports its failure as a fault at a place in the content.</summary>
    public static void Blaming(ContentNode place, string what, Action action)
    {
        try
        {
            // A ContentException passes through unchanged, so that with nested values the
            // innermost place, which is the most exact, is the one reported.
            action();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            // Reflection wraps what a member throws; the inner exception has the message that
            // helps the reader.
            var cause = (exception as TargetInvocationException)?.InnerException ?? exception;
            throw place.Fault($"{what}: {cause.Message}", cause);
        }
    }

    public T Read<T>(ContentNode node, string field) => (T)Read(node, typeof(T), field)!;

    public void FillAsset(Asset asset, MapNode values)
    {
        Fill(asset, values);
        // OnLoaded comes last, so it sees the members from the content as well as the empty texts
        // and lists that Fill supplies.
        Blaming(values, asset.GetType().Name, asset.OnLoaded);
    }

    /// <summary>Sets the target's members, or those that <paramref name="wanted"/> picks, and sees that none is left missing.</summary>
    public void Fill(object target, MapNode values, Func<AuthoredMember, bool>? wanted = null)
    {
        var type = AuthoredType.Of(target.GetType());
        foreach (var (key, node) in values.Entries)
        {
            // An unknown key is a fault even when a filter is given, since the filter is asked
            // only about members that exist.
            var member = type.Member(key) ?? throw node.Fault($"{target.GetType().Name} has no field '{key}'");
            if (wanted?.Invoke(member) != false)
            {
                // Covers both the conversion and the setter, so a setter that rejects a value is
                // reported at the line of that value.
                Blaming(node, key, () => member.Set(target, Read(node, member.Type, key)));
            }
        }

        foreach (var member in type.Members)
        {
            // Looks at the member's present value, not at whether its key was written. A default
            // from the constructor therefore counts, while an explicit "~" has set null and is
            // treated as missing. An optional member that is neither a text nor a value type may
            // stay null.
            if (wanted?.Invoke(member) == false || member.Type.IsValueType || member.Get(target) is not null)
            {
                continue;
            }

            if (member.Type == typeof(string))
            {
                member.Set(target, "");
            }
            else if (member.IsRequired && ElementType(member.Type) is { } element)
            {
                member.Set(target, MakeList(member.Type, element, []));
            }
            else if (member.IsRequired)
            {
                throw values.Fault($"{target.GetType().Name} needs a value for '{member.Name}'");
            }
        }
    }

    private object? Read(ContentNode node, Type type, string field)
    {
        if (node is NullNode)
        {
            // "~" gives null for an int? or a class, but is a fault for a plain int.
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null ? throw node.Fault($"'{field}' needs a value") : null;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
        {
            return node.AsText($"'{field}'");
        }

        if (type.IsEnum)
        {
            return ReadEnum(node, type, field);
        }

        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4))
        {
            return ReadVector(node, type, field);
        }

        if (ElementType(type) is { } element)
        {
            return MakeList(type, element, [.. (node is SequenceNode list ? list.Items : [node])
                .SelectMany(item => ReadElements(item, element, field))]);
        }

        // The order of the cases matters: a text is parsed if its type allows that, and is a
        // reference only otherwise; a dictionary must be caught before it is taken for a record
        // with its keys as fields.
        return node switch
        {
            ScalarNode scalar when type == typeof(bool) || AuthoredType.Of(type).CanParse => ReadScalar(scalar, type, field),
            ScalarNode scalar => ReadReference(scalar, type, field),
            MapNode map when type.IsAssignableTo(typeof(IDictionary)) => ReadDictionary(map, type, field),
            MapNode map when !type.IsPrimitive && !IsSceneType(type) => ReadRecord(map, type),
            _ => throw node.Fault($"'{field}' must be a {type.Name}"),
        };
    }

    /// <summary>
    /// Objects, components and templates can only be referred to in a value, not written out as a
    /// mapping there.
    /// </summary>
    private static bool IsSceneType(Type type) =>
        type == typeof(SceneObject) || type == typeof(Transform) || type == typeof(Template) || type.IsAssignableTo(typeof(SceneComponent));

    private static object ReadScalar(ScalarNode scalar, Type type, string field)
    {
        try
        {
            return type == typeof(bool) ? bool.Parse(scalar.Text) : AuthoredType.Of(type).Parse(scalar.Text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw scalar.Fault($"'{field}' must be a {type.Name}: {exception.Message}", exception);
        }
    }

    private static object ReadEnum(ContentNode node, Type type, string field)
    {
        // A list of flags becomes "A,B", which Enum.TryParse combines into one value. An empty
        // list becomes "0", which parses as a number and so needs no member of that name.
        var text = node is SequenceNode flags
            ? string.Join(',', flags.Items.Select(flag => flag.AsText($"'{field}'")).DefaultIfEmpty("0"))
            : node.AsText($"'{field}'");
        return Enum.TryParse(type, text, ignoreCase: true, out var value)
            ? value
            : throw node.Fault($"'{field}' must be one of {string.Join(", ", Enum.GetNames(type))}, not '{text}'");
    }

    /// <summary>A list of numbers, or one number for all of them.</summary>
    private static object ReadVector(ContentNode node, Type type, string field)
    {
        var size = type == typeof(Vector2) ? 2 : type == typeof(Vector3) ? 3 : 4;
        // The count is checked before the loop takes items by index.
        if (node is SequenceNode wrong && wrong.Items.Count != size)
        {
            throw node.Fault($"'{field}' must have {size} numbers");
        }

        Span<float> parts = stackalloc float[size];
        for (var i = 0; i < size; i++)
        {
            // A single number serves for each part, so 2 for a Vector3 gives (2, 2, 2). An item
            // that is not a scalar becomes null here, which TryParse refuses.
            var part = (node is SequenceNode list ? list.Items[i] : node) as ScalarNode;
            if (!float.TryParse(part?.Text, System.Globalization.CultureInfo.InvariantCulture, out parts[i]))
            {
                throw node.Fault($"'{field}' must have {size} numbers");
            }
        }

        return size switch
        {
            2 => new Vector2(parts),
            3 => new Vector3(parts),
            _ => (object)new Vector4(parts),
        };
    }

    /// <summary>One element or, for a path that ends in "/*", every fitting child of that object or asset in that folder.</summary>
    private IEnumerable<object?> ReadElements(ContentNode node, Type type, string field)
    {
        if (node is not ScalarNode path || !path.Text.EndsWith($"/{EveryChild}", StringComparison.Ordinal) || type == typeof(string))
        {
            return [Read(node, type, field)];
        }

        var folder = path.Text[..^EveryChild.Length];
        var found = findObject?.Invoke(path with { Text = folder }) is { } parent
            ? parent.Children.Select(child => PartOf(child, type))
            : assets.Library.AssetPaths.Where(asset => asset.StartsWith(folder, StringComparison.Ordinal))
                .Select(asset => assets.Load(asset, type));
        // Drops the nulls, such as children without a fitting component. Finding nothing at all is
        // a fault, not an empty list.
        return found.OfType<object>().ToList() is [_, ..] some
            ? some
            : throw node.Fault($"'{field}': there is no {type.Name} at '{path.Text}'");
    }

    private object ReadReference(ScalarNode path, Type type, string field)
    {
        // An asset type skips the objects. For other types an object at the path wins, and if it
        // lacks the wanted part that is a fault, without a second look among the assets.
        var target = type.IsAssignableTo(typeof(Asset)) ? null : findObject?.Invoke(path);
        return (target is null ? assets.Load(path.Text, type) : PartOf(target, type))
            ?? throw path.Fault($"'{field}': there is no {type.Name} at '{path.Text}'");
    }

    private object ReadRecord(MapNode map, Type declared)
    {
        var isAsset = declared.IsAssignableTo(typeof(Asset));
        if (isAsset)
        {
            // Assets written in place may use "base" and "with" like a file; in other records
            // these would be ordinary keys.
            map = assets.Library.Composer.Compose(map);
        }

        var type = declared;
        // "type" names the type to create, unless a concrete record that is no asset has a member
        // of that name; there it is an ordinary value. It is removed below because Fill would look
        // for a field called "type".
        if (map["type"] is { } name && (isAsset || declared.IsAbstract || AuthoredType.Of(declared).Member("type") is null))
        {
            type = assets.Library.Types.Find(name.AsText("type"), declared, name);
            map = map.Without("type");
        }

        var record = Create(type, map);
        if (record is Asset asset)
        {
            // An asset written in place has no path of its own, so it gets its file and line, as
            // in "Templates/Lamp.yaml:12". This is set before OnLoaded runs.
            asset.AssetPath = $"{map.File}:{map.Line}";
            // The new reader has no findObject, so an asset cannot refer to objects of the tree it
            // is written in. Other records keep this reader, and with it the object paths.
            new ValueReader(assets).FillAsset(asset, map);
        }
        else
        {
            Fill(record, map);
        }

        return record;
    }

    private IDictionary ReadDictionary(MapNode map, Type type, string field)
    {
        var dictionary = (IDictionary)Create(type, map);
        var kinds = type.GetInterface("IDictionary`2")!.GenericTypeArguments;
        foreach (var (key, value) in map.Entries)
        {
            if (value is not NullNode)
            {
                // Keys go through Read too, so they can be numbers, enum members or references. An
                // entry with "~" is left out, which lets a file drop a key of its base.
                dictionary[Read(new ScalarNode(value.File, value.Line, key), kinds[0], field)!] = Read(value, kinds[1], key);
            }
        }

        return dictionary;
    }

    /// <summary>The element type of an array, a list or an interface that a list has; otherwise null.</summary>
    private static Type? ElementType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var element] && typeof(List<>).MakeGenericType(element).IsAssignableTo(type) ? element
        : null;

    /// <summary>
    /// ElementType admits arrays, List&lt;T&gt; and the interfaces that List&lt;T&gt; has. A
    /// List&lt;T&gt; is constructed from the array; for the others the array itself is the value,
    /// so its length is fixed.
    /// </summary>
    private static IList MakeList(Type type, Type element, List<object?> items)
    {
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            array.SetValue(items[i], i);
        }

        return type.IsGenericType && !type.IsInterface ? (IList)Activator.CreateInstance(type, [array])! : array;
    }
}
