namespace Quorrel.Engine.Scenes;

/// <summary>
/// A scene on its way. It is read in a frame after the call and, once allowed to, becomes live in the same frame: a scene that
/// may activate from the start costs one frame of loading, not two.
/// </summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    private readonly string _path;
    private readonly Action<Scene>? _prepare;
    private SceneObject? _root;

    internal SceneLoad(string path, Action<Scene>? prepare)
    {
        _path = path;
        _prepare = prepare;
    }

    /// <summary>While false, the load waits at <see cref="ReadyProgress"/>.</summary>
    public bool MayActivate { get; set; } = true;

    public float Progress => IsDone ? 1 : _root is null ? 0 : ReadyProgress;

    public bool IsDone => Scene is not null;

    public Scene? Scene { get; private set; }

    internal bool IsRead => _root is not null;

    /// <summary>Reads the scene's objects now, without bringing them to life.</summary>
    internal void ReadAhead(AssetStore assets)
    {
        try
        {
            _root ??= assets.BuildScene(_path);
        }
        catch (Exception)
        {
            // Read again in its frame, where the same fault fails the runtime as it always has.
        }
    }

    internal void Advance(AssetStore assets, SceneDirector director)
    {
        _root ??= assets.BuildScene(_path);

        if (MayActivate)
        {
            var scene = director.Open(_path);
            _root.Release(null, scene, _ => _prepare?.Invoke(scene));
            Scene = scene;
        }
    }
}
