namespace Quorrel.Engine.Assets;

/// <summary>The assets of one runtime, each loaded on first use. A faulty file raises a <see cref="ContentException"/>.</summary>
public sealed class AssetStore(ContentLibrary library)
{
    private readonly Dictionary<string, Asset> _loaded = [];

    public ContentLibrary Library => library;

    /// <summary>The asset at a path, or null if there is none of that type. A component type gives a template's root component.</summary>
    public T? Load<T>(string path) where T : class => (T?)Load(path, typeof(T));

    /// <summary>The assets of a type at or under a path, in the order of their paths.</summary>
    public T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.Length == 0 ? "" : $"{folder.TrimEnd('/')}/";
        var paths = library.AssetPaths.Where(path => path == folder || path.StartsWith(prefix, StringComparison.Ordinal));
        return [.. paths.Select(Load<T>).OfType<T>()];
    }

    /// <summary>Reads a scene's objects without bringing them to life.</summary>
    public SceneObject BuildScene(string path)
    {
        var node = library.Composer.Compose(path) ?? throw new ContentException($"There is no scene '{path}'.");
        var builder = new ObjectBuilder(this, path, node);
        builder.Fill();
        return builder.Root;
    }

    internal object? Load(string path, Type type) => Load(path) switch
    {
        var asset when type.IsInstanceOfType(asset) => asset,
        Template template => ValueReader.PartOf(template.Root, type),
        _ => null,
    };

    private Asset? Load(string path)
    {
        if (_loaded.TryGetValue(path, out var asset))
        {
            return asset;
        }

        if (library.FileAt(path) is not { } file || library.Composer.NeedsArguments(path))
        {
            return null;
        }

        try
        {
            return library.Composer.Compose(path) is { } node ? LoadYaml(path, node) : LoadFile(path, file);
        }
        catch
        {
            _loaded.Remove(path);
            throw;
        }
    }

    // An asset is registered before it is filled, so that assets may refer to each other in a circle.
    private Asset LoadYaml(string path, MapNode node)
    {
        if (node["type"] is { } typeName)
        {
            var type = library.Types.Find(typeName.AsText("type"), typeof(ConfigAsset), typeName);
            var config = Register(path, (Asset)ValueReader.Create(type, node));
            new ValueReader(this).FillAsset(config, node.Without("type"));
            return config;
        }

        var builder = new ObjectBuilder(this, path, node);
        var template = Register(path, new Template(builder.Root));
        builder.Fill();
        return template;
    }

    private FileAsset LoadFile(string path, ContentFile file)
    {
        var asset = Register(path, (FileAsset)AuthoredType.Of(library.Types.ForExtension(file.Extension)!).Create());
        asset.Reader = file.Read;
        ValueReader.Blaming(new NullNode(file.Name, 1), asset.AssetName, asset.OnLoaded);
        return asset;
    }

    private T Register<T>(string path, T asset) where T : Asset
    {
        asset.AssetPath = path;
        _loaded[path] = asset;
        return asset;
    }
}
