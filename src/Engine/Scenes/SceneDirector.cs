namespace Quorrel.Engine.Scenes;

/// <summary>The loaded scenes of a runtime: loading, unloading and the destruction of their objects.</summary>
public sealed class SceneDirector
{
    private readonly Runtime _runtime;
    private long _objectsMade;
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<(Scene Scene, TaskCompletionSource Done)> _unloads = new();
    private readonly Queue<SceneObject> _doomed = new();
    private readonly Stack<List<SceneComponent>> _spareLists = new();
    private readonly Stack<List<SceneObject>> _spareObjectLists = new();
    private bool _hasUnloaded;

    internal SceneDirector(Runtime runtime)
    {
        _runtime = runtime;
        Active = Lasting;
    }

    /// <summary>The loaded scenes, oldest first.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>A scene without a file that lasts as long as the runtime. It is not among <see cref="Loaded"/>.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>Where new objects go that are given neither a parent nor a scene.</summary>
    public Scene Active { get; set; }

    /// <summary>How many objects this game has made so far.</summary>
    public long ObjectsMade => Interlocked.Read(ref _objectsMade);

    /// <summary>
    /// How many times the scenes that follow an unload have all come in, and what the unloaded ones held has been collected. A host
    /// that keeps memory of its own for what it shows can give that back too once this has moved.
    /// </summary>
    public int Changes { get; private set; }

    /// <summary>Every object of every scene, active or not.</summary>
    public IEnumerable<SceneObject> AllObjects =>
        _loaded.Prepend(Lasting).SelectMany(scene => scene.TopObjects).SelectMany(topObject => topObject.Subtree());

    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>Searches all scenes; too slow for every frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. AllObjects.Where(found => includeInactive || found.ActiveInHierarchy).SelectMany(found => found.Components).OfType<T>()];

    /// <summary>Starts loading a scene beside the others. A scene that cannot be loaded or prepared fails the runtime.</summary>
    /// <param name="prepare">Runs when the scene's objects are in place, before any of their hooks.</param>
    public SceneLoad Load(string path, Action<Scene>? prepare = null)
    {
        var load = new SceneLoad(path, prepare);
        _loads.Add(load);
        return load;
    }

    /// <summary>
    /// Runs <paramref name="draw"/> on this thread while another reads the scenes on their way, and returns once both are done. A
    /// picture reads the live scenes, and reading a scene makes objects of its own that belong nowhere until it arrives, so neither
    /// touches what the other does; the scenes still arrive in the frames in which they would have.
    /// </summary>
    public void ReadWhile(Action draw)
    {
        var waiting = _loads.Where(load => !load.IsRead).ToList();
        if (waiting.Count == 0)
        {
            draw();
            return;
        }

        // A thread of its own, since the pool may be busy with the content and the ground.
        var reading = Task.Factory.StartNew(
            () => _runtime.Lend(() => waiting.ForEach(load => load.ReadAhead(_runtime.Assets))), TaskCreationOptions.LongRunning);
        try
        {
            draw();
        }
        finally
        {
            reading.Wait();
        }
    }

    /// <summary>Unloads a scene at the start of the next frame.</summary>
    public Task Unload(Scene scene)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _unloads.Enqueue((scene, done));
        return done.Task;
    }

    internal Scene Open(string path)
    {
        var scene = new Scene(path);
        _loaded.Add(scene);
        return scene;
    }

    internal void AdvanceLoads()
    {
        while (_unloads.TryDequeue(out var unload))
        {
            UnloadNow(unload.Scene);
            unload.Done.SetResult();
            _hasUnloaded = true;
        }

        if (_loads.Count == 0)
        {
            CollectAfterChange();
            return;
        }

        foreach (var load in _loads.ToArray())
        {
            try
            {
                load.Advance(_runtime.Assets, this);
                if (load.IsDone)
                {
                    _loads.Remove(load);
                }
            }
            catch (Exception exception)
            {
                _loads.Remove(load);
                _runtime.Fail(exception);
            }
        }

        if (_loads.Count == 0)
        {
            CollectAfterChange();
        }
    }

    /// <summary>
    /// Once the scenes that follow an unload are in, collects what the unloaded one held and gives its memory back. By then that is old
    /// garbage, which would wait long for a full collection, and the player is waiting for the new scene anyway.
    /// </summary>
    private void CollectAfterChange()
    {
        if (_hasUnloaded)
        {
            _hasUnloaded = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            Changes++;
        }
    }

    internal void UnloadAllNow()
    {
        while (_loaded.Count > 0)
        {
            UnloadNow(_loaded[^1]);
        }

        Lasting.Unload();
    }

    // Counted on the game's thread, and by a scene that is read beside a picture.
    internal void CountMade() => Interlocked.Increment(ref _objectsMade);

    internal void Doom(SceneObject sceneObject) => _doomed.Enqueue(sceneObject);

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }
    }

    // Objects are switched on and off and destroyed all the time, and from inside each other's hooks, so their work lists are pooled.
    internal List<SceneComponent> RentList() => _spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<SceneComponent> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    internal List<SceneObject> RentObjects() => _spareObjectLists.TryPop(out var list) ? list : [];

    internal void ReturnObjects(List<SceneObject> list)
    {
        list.Clear();
        _spareObjectLists.Push(list);
    }

    private void UnloadNow(Scene scene)
    {
        if (!_loaded.Remove(scene))
        {
            return;
        }

        scene.Unload();
        if (Active == scene)
        {
            Active = Lasting;
        }
    }
}
