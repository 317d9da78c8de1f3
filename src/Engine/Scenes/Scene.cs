namespace Quorrel.Engine.Scenes;

/// <summary>A set of objects that arrive and end together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _topObjects = [];

    internal Scene(string path) => Path = path;

    /// <summary>Raised when the scene has been unloaded, after its objects are destroyed.</summary>
    public event Action? Unloaded;

    /// <summary>The content path, as in "Scenes/Base".</summary>
    public string Path { get; }

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The object that the scene's file describes.</summary>
    public SceneObject Root => _topObjects[0];

    /// <summary>The root, then every object that was put into the scene without a parent.</summary>
    public IReadOnlyList<SceneObject> TopObjects => _topObjects;

    public bool IsLoaded { get; private set; } = true;

    public override string ToString() => Name;

    internal void Add(SceneObject topObject) => _topObjects.Add(topObject);

    internal void Remove(SceneObject topObject) => _topObjects.Remove(topObject);

    internal void Unload()
    {
        IsLoaded = false;
        DestroyObjects();
        foreach (var listener in Delegate.EnumerateInvocationList(Unloaded))
        {
            Guard.Run(listener);
        }

        Unloaded = null;

        // The listeners may have left objects of their own behind.
        DestroyObjects();
    }

    private void DestroyObjects()
    {
        foreach (var topObject in _topObjects.ToArray())
        {
            topObject.DestroyNow();
        }
    }
}
