namespace Quorrel.Engine.Injection;

/// <summary>All containers of one runtime, and their part in the frame.</summary>
public sealed class ContainerTree
{
    private readonly Queue<Container> _uninitialized = [];
    private readonly OrderedDictionary<Scene, Container> _scenes = [];

    public ContainerTree() => Root = new Container(this, null);

    /// <summary>The ancestor of every container. The host binds the outside services here.</summary>
    public Container Root { get; }

    /// <summary>The types being built, innermost first, for error messages.</summary>
    internal Stack<Type> Requesters { get; } = [];

    internal TickerList<IFrameTicker> FrameTickers { get; } = new(static service => service.Tick());

    internal TickerList<IFixedTicker> FixedTickers { get; } = new(static service => service.FixedTick());

    internal TickerList<ILateTicker> LateTickers { get; } = new(static service => service.LateTick());

    /// <summary>Runs the initialisers of every container that has started, or gained bindings, since the last call.</summary>
    public void InitializeNew()
    {
        while (_uninitialized.TryDequeue(out var container))
        {
            Guard.Run(container, static next => next.Initialize());
        }
    }

    /// <summary>Starts loading a scene whose container goes below the last one marked <see cref="SharedWithLaterScenes"/>.</summary>
    public SceneLoad LoadScene(string path) => Runtime.Current.Scenes.Load(path, scene =>
    {
        var parent = _scenes.Values.LastOrDefault(other => other.Scene.Root.Get<SharedWithLaterScenes>() is not null) ?? Root;
        scene.Unloaded += () => _scenes.Remove(scene);
        _scenes[scene] = parent.OpenScene(scene);
    });

    /// <summary>The container of a scene that came through <see cref="LoadScene"/>.</summary>
    public Container Of(Scene scene) => _scenes[scene];

    internal void QueueInitialization(Container container) => _uninitialized.Enqueue(container);
}
