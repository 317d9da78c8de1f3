using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace Quorrel.Engine.Assets;

/// <summary>The content files and the types that they may name. It holds no game state, so runtimes on any thread can share one.</summary>
public sealed class ContentLibrary
{
    internal const string YamlExtension = ".yaml";
    private const string ScenesFolder = "Scenes/";
    private const string ResourcesFolder = "Resources/";

    private readonly SortedDictionary<string, ContentFile> _files = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<MapNode>> _parsed = new();

    private ContentLibrary(IEnumerable<ContentFile> files, IEnumerable<Assembly> assemblies)
    {
        Types = new TypeCatalog(assemblies);
        Composer = new NodeComposer(this);
        foreach (var file in files.Where(file => file.Extension == YamlExtension || Types.ForExtension(file.Extension) is not null))
        {
            var start = file.Name.StartsWith(ResourcesFolder, StringComparison.Ordinal) ? ResourcesFolder.Length : 0;
            var path = file.Name[start..^file.Extension.Length];
            if (!_files.TryAdd(path, file))
            {
                throw new ContentException($"{file.Name} and {_files[path].Name} have the same asset path.");
            }
        }
    }

    /// <summary>The paths of all assets, in a stable order.</summary>
    public IEnumerable<string> AssetPaths => _files.Keys.Where(path => !path.StartsWith(ScenesFolder, StringComparison.Ordinal));

    /// <summary>The paths of all scenes. Files in subfolders of the scenes' folder are pieces of scenes, and are not among them.</summary>
    public IEnumerable<string> ScenePaths =>
        _files.Keys.Where(path => path.StartsWith(ScenesFolder, StringComparison.Ordinal) && path.Count('/') == 1);

    internal TypeCatalog Types { get; }

    internal NodeComposer Composer { get; }

    /// <summary>Opens a folder that holds Scenes and Resources.</summary>
    /// <param name="assemblies">Where the authored types are, besides the engine.</param>
    public static ContentLibrary FromFolder(string folder, params IEnumerable<Assembly> assemblies) => new(
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => new ContentFile(Path.GetRelativePath(folder, file).Replace('\\', '/'), () => File.ReadAllBytes(file))),
        assemblies);

    /// <summary>A library held in memory: texts by file name, as in "Templates/Lamp.yaml".</summary>
    public static ContentLibrary FromTexts(Dictionary<string, string> texts, params IEnumerable<Assembly> assemblies) =>
        new(InMemory(texts), assemblies);

    /// <summary>This library with some files added or replaced, named as for <see cref="FromTexts"/>.</summary>
    public ContentLibrary With(Dictionary<string, string> texts, params IEnumerable<Assembly> assemblies)
    {
        var kept = _files.Where(pair => !texts.ContainsKey(pair.Key + pair.Value.Extension)).ToList();
        var library = new ContentLibrary(kept.Select(pair => pair.Value).Concat(InMemory(texts)), Types.Assemblies.Concat(assemblies));
        foreach (var (path, _) in kept)
        {
            library._parsed[path] = Parsed(path);
        }

        return library;
    }

    /// <summary>
    /// Parses and composes the files on other threads, ahead of their use, which a runtime would otherwise do on its own thread while
    /// the game starts; and asks reflection what content sets on the components that the files name, and what injection fills in.
    /// A broken file still fails only when it is asked for.
    /// </summary>
    public void PrepareInBackground()
    {
        Task.Run(() => Parallel.ForEach(_files.Where(pair => pair.Value.Extension == YamlExtension), pair =>
        {
            try
            {
                if (Composer.NeedsArguments(pair.Key))
                {
                    _ = Read(pair.Key);
                }
                else
                {
                    PrepareComponents(Composer.Compose(pair.Key)!);
                }
            }
            catch (ContentException)
            {
            }
        }));
    }

    /// <summary>
    /// Lets go of every file as parsed and composed, for a host to call once its game has started: by then what the files make is
    /// made, or kept where it is used, and the few files read later are parsed and composed again, in a millisecond or so each.
    /// </summary>
    public void ForgetReadFiles()
    {
        _parsed.Clear();
        Composer.Forget();
    }

    internal ContentFile? FileAt(string path) => _files.GetValueOrDefault(path);

    /// <summary>The object trees of scenes and templates name their components by type, as in "components: { Light#2: ... }".</summary>
    private void PrepareComponents(MapNode tree)
    {
        if (tree["components"] is MapNode components)
        {
            foreach (var (key, values) in components.Entries)
            {
                var type = Types.Find(key.Split('#')[0], typeof(SceneComponent), values);
                try
                {
                    _ = AuthoredType.Of(type).Members;
                    _ = InjectionPlan.For(type);
                }
                catch (Exception)
                {
                    // What reflection cannot tell is told again, with its place in the content, where the component is built.
                }
            }
        }

        if (tree["children"] is MapNode children)
        {
            foreach (var child in children.Entries.Values.OfType<MapNode>())
            {
                PrepareComponents(child);
            }
        }
    }

    /// <summary>A YAML file as it was written, or null if there is none.</summary>
    internal MapNode? Read(string path) => FileAt(path)?.Extension == YamlExtension ? Parsed(path).Value : null;

    private Lazy<MapNode> Parsed(string path) =>
        _parsed.GetOrAdd(path, static (_, file) => new Lazy<MapNode>(() => Parse(file)), _files[path]);

    private static MapNode Parse(ContentFile file) => new YamlReader(file.Name, Encoding.UTF8.GetString(file.Read())).Read();

    private static IEnumerable<ContentFile> InMemory(Dictionary<string, string> texts) =>
        texts.Select(pair => new ContentFile(pair.Key, () => Encoding.UTF8.GetBytes(pair.Value)));
}

internal sealed record ContentFile(string Name, Func<byte[]> Read)
{
    public string Extension => Path.GetExtension(Name);
}
