using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Quorrel.Engine.Assets;

/// <summary>Works out <c>base</c> and <c>with</c>, so that what remains of a file is plain values.</summary>
internal sealed partial class NodeComposer(ContentLibrary library)
{
    private const string Base = "base";
    private const string Parameters = "with";
    private const string Children = "children";

    private readonly ConcurrentDictionary<string, MapNode> _withoutArguments = new();

    /// <summary>The finished form of a file, or null if there is no such file.</summary>
    public MapNode? Compose(string path) => library.Read(path) is { } file ? ComposeFile(path, file, null, []) : null;

    /// <summary>The finished form of a mapping inside a file.</summary>
    public MapNode Compose(MapNode map) => Compose(map, map[Parameters]?.AsMap(Parameters), []);

    /// <summary>Lets go of the finished forms made so far; they are made again when asked for.</summary>
    public void Forget() => _withoutArguments.Clear();

    /// <summary>Whether a file can only be used as a base, because it has a parameter without a default.</summary>
    public bool NeedsArguments(string path) =>
        library.Read(path)?[Parameters] is MapNode parameters && parameters.Entries.Values.Any(IsRequired);

    private static bool IsRequired(ContentNode parameter) => parameter is ScalarNode { Text: "required" };

    private MapNode ComposeFile(string path, MapNode file, MapNode? arguments, ImmutableStack<string> chain)
    {
        if (arguments is null && _withoutArguments.TryGetValue(path, out var known))
        {
            return known;
        }

        if (chain.Contains(path))
        {
            throw file.Fault($"'{path}' is its own base");
        }

        var scope = Scope(file[Parameters]?.AsMap(Parameters), arguments);
        var body = (MapNode)Substitute(file.Without(Parameters), scope);
        var composed = Compose(body with { RootOf = [file.File] }, scope, chain.Push(path));
        return arguments is null ? _withoutArguments[path] = composed : composed;
    }

    /// <summary>The arguments over the defaults. A default may use the arguments and the defaults before it.</summary>
    private static MapNode? Scope(MapNode? defaults, MapNode? arguments)
    {
        if (defaults is null)
        {
            return arguments;
        }

        var scope = arguments ?? defaults with { Entries = [] };
        foreach (var (name, value) in defaults.Entries.Where(pair => arguments?[pair.Key] is null))
        {
            scope = IsRequired(value)
                ? throw scope.Fault($"{value.File} needs the parameter '{name}'")
                : scope.With(name, Substitute(value, scope));
        }

        return scope;
    }

    private MapNode Compose(MapNode map, MapNode? arguments, ImmutableStack<string> chain)
    {
        var own = map.Without(Base, Parameters);
        if (own[Children] is MapNode children)
        {
            own = own.With(Children, ComposeChildren(children, chain));
        }

        if (map[Base] is not { } source)
        {
            return own;
        }

        var path = source.AsText(Base);
        var file = library.Read(path) ?? throw source.Fault($"base: there is no file '{path}'");
        var inherited = ComposeFile(path, file, arguments, chain);
        return Overlay(inherited, own) with { RootOf = [.. inherited.RootOf, .. own.RootOf] };
    }

    private MapNode ComposeChildren(MapNode children, ImmutableStack<string> chain)
    {
        var result = children with { Entries = [] };
        foreach (var (key, value) in children.Entries)
        {
            var child = value is MapNode map ? Compose(map, map[Parameters]?.AsMap(Parameters), chain) : value;

            // "Body/Head: x" is short for "Body: { children: { Head: x } }".
            var names = key.Split('/');
            for (var i = names.Length - 1; i > 0; i--)
            {
                child = Single(value, Children, Single(value, names[i], child));
            }

            result.Entries[names[0]] = Merge(result[names[0]], child);
        }

        return result;

        static MapNode Single(ContentNode place, string key, ContentNode value) => new(place.File, place.Line, new() { [key] = value });
    }

    /// <summary>Mappings merge key by key, unless the newer one starts afresh with a base or another type. All else is replaced.</summary>
    private static ContentNode Merge(ContentNode? older, ContentNode newer) =>
        older is MapNode under && newer is MapNode { RootOf: [] } over && over[Base] is null
        && (over["type"] is not ScalarNode type || under["type"] is not ScalarNode oldType || type.Text == oldType.Text)
            ? Overlay(under, over)
            : newer;

    private static MapNode Overlay(MapNode under, MapNode over)
    {
        var entries = new OrderedDictionary<string, ContentNode>(under.Entries);
        foreach (var (key, value) in over.Entries)
        {
            entries[key] = Merge(under[key], value);
        }

        return over with { Entries = entries, RootOf = under.RootOf };
    }

    /// <summary>The node with its parameters' values in place. What uses no parameter is kept as it is, not copied: nodes never change.</summary>
    private static ContentNode Substitute(ContentNode node, MapNode? scope) => node switch
    {
        ScalarNode scalar when scalar.Text.Contains('$') => SubstituteText(scalar, scope),
        SequenceNode sequence => SubstituteItems(sequence, scope),
        MapNode map => SubstituteEntries(map, scope),
        _ => node,
    };

    private static SequenceNode SubstituteItems(SequenceNode sequence, MapNode? scope)
    {
        ContentNode[]? items = null;
        for (var i = 0; i < sequence.Items.Count; i++)
        {
            var item = sequence.Items[i];
            var substituted = Substitute(item, scope);
            if (!ReferenceEquals(substituted, item))
            {
                items ??= [.. sequence.Items];
                items[i] = substituted;
            }
        }

        return items is null ? sequence : sequence with { Items = items };
    }

    private static MapNode SubstituteEntries(MapNode map, MapNode? scope)
    {
        OrderedDictionary<string, ContentNode>? entries = null;
        foreach (var (key, value) in map.Entries)
        {
            var substituted = Substitute(value, scope);
            if (!ReferenceEquals(substituted, value))
            {
                entries ??= new OrderedDictionary<string, ContentNode>(map.Entries);
                entries[key] = substituted;
            }
        }

        return entries is null ? map : map with { Entries = entries };
    }

    /// <summary>A parameter alone stands for its whole value, even a list or a mapping; inside a text it stands for a text.</summary>
    private static ContentNode SubstituteText(ScalarNode scalar, MapNode? scope)
    {
        var first = ParameterUse().Match(scalar.Text);
        return first.Length == scalar.Text.Length
            ? ValueOf(first)
            : scalar with { Text = ParameterUse().Replace(scalar.Text, use => ValueOf(use).AsText(use.Value)) };

        ContentNode ValueOf(Match use) => scope?[use.Groups["name"].Value] ?? throw scalar.Fault($"unknown parameter '{use.Value}'");
    }

    [GeneratedRegex(@"\$(?:(?<name>[A-Za-z]\w*)|\((?<name>\w+)\))")]
    private static partial Regex ParameterUse();
}
