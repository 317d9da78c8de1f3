using System.Collections.Concurrent;
using System.Reflection;

namespace Quorrel.Engine.Assets;

/// <summary>The types that content may name: the concrete ones of our own assemblies, and no others.</summary>
internal sealed class TypeCatalog
{
    private readonly ILookup<string, Type> _byName;
    private readonly Dictionary<string, Type> _byExtension;

    // Content names the same few hundred types again and again, from several threads.
    private readonly ConcurrentDictionary<(string Name, Type Expected), Type> _found = new();

    public TypeCatalog(IEnumerable<Assembly> assemblies)
    {
        Assemblies = [.. assemblies.Prepend(typeof(TypeCatalog).Assembly).Distinct()];
        var types = Assemblies.SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false }).ToList();
        _byName = types.ToLookup(type => type.Name);
        _byExtension = types.Where(type => type.IsSubclassOf(typeof(FileAsset)))
            .ToDictionary(type => type.GetCustomAttribute<AssetFileAttribute>()!.Extension);
    }

    public Assembly[] Assemblies { get; }

    public Type? ForExtension(string extension) => _byExtension.GetValueOrDefault(extension);

    /// <summary>Finds a kind of <paramref name="expected"/> by name. The end of a namespace tells namesakes apart.</summary>
    public Type Find(string name, Type expected, ContentNode place) =>
        _found.TryGetValue((name, expected), out var known) ? known : _found[(name, expected)] = Search(name, expected, place);

    private Type Search(string name, Type expected, ContentNode place)
    {
        var found = _byName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => type.IsAssignableTo(expected))
            .Where(type => $".{type.FullName}".Replace('+', '.').EndsWith($".{name}", StringComparison.Ordinal))
            .ToList();
        return found switch
        {
            [var type] => type,
            [] => throw place.Fault($"'{name}' is not a known kind of {expected.Name}"),
            _ => throw place.Fault($"'{name}' could be {string.Join(" or ", found)}"),
        };
    }
}
