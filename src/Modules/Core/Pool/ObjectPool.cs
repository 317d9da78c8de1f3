/*
 * Lends out copies of a template and takes them back. GetObject pops a waiting copy from a stack,
 * or makes one when none is left, and records it in a set of lent copies. Release moves it from
 * that set back to the stack and under the hidden parent. A lent copy that has been destroyed must
 * go to Forget, because Release rejects it. TryInitialize only fills the stock ahead of time.
 */
namespace Quorrel.Modules.Pool;

/// <summary>Keeps inactive copies of one template for reuse.</summary>
public sealed class ObjectPool
{
    private readonly ICreatorPoolObject _creator;
    private readonly SceneObject _template;
    private readonly string _name;
    private readonly int _defaultSize;
    private readonly Stack<SceneObject> _pooledObjects = [];
    private readonly HashSet<SceneObject> _aliveObjects = [];
    private SceneObject? _objectParent;

    public ObjectPool(ICreatorPoolObject creator, SceneObject template, string name, int defaultSize)
    {
        _creator = creator;
        _template = template;
        _name = name;
        _defaultSize = defaultSize;
        template.Active = false;
    }

    /// <summary>
    /// Setting this back to false lets TryInitialize run again, which adds another batch of the
    /// default size.
    /// </summary>
    public bool Initialized { get; set; }

    public bool HasPooledObjects => _pooledObjects.Count > 0;

    /// <summary>The inactive object under which copies wait.</summary>
    public Transform ObjectParent
    {
        get
        {
            // A destroyed parent is replaced on the next access, so later copies still have
            // somewhere to wait.
            if (_objectParent is null or { IsDestroyed: true })
            {
                _objectParent = _creator.CreateEmptySceneObject($"{_name} Pool");
                _objectParent.Active = false;
            }

            return _objectParent.Transform;
        }
    }

    public void TryInitialize()
    {
        if (Initialized)
        {
            throw new InvalidOperationException("The pool has already been initialized ");
        }

        Initialized = true;
        for (var i = 0; i < _defaultSize; i++)
        {
            _pooledObjects.Push(CreateCopy());
        }
    }

    /// <summary>Hands out a copy. It stays hidden until the caller moves it under a parent of its own.</summary>
    public SceneObject GetObject()
    {
        SceneObject? copy;
        // Ends on the first usable copy, or with null once the stack is empty. With two destroyed
        // copies waiting and nothing else, it logs twice and a new copy is made below.
        while (_pooledObjects.TryPop(out copy) && copy.IsDestroyed)
        {
            Log.Error($"Object in pool '{_name}' was null or destroyed; it may have been destroyed externally. "
                + "Attempting to retrieve a new object");
        }

        copy ??= CreateCopy();
        copy.Active = true;
        _aliveObjects.Add(copy);
        return copy;
    }

    public void Release(SceneObject? copy)
    {
        if (copy is null or { IsDestroyed: true })
        {
            throw new InvalidOperationException("Object is null");
        }

        // Checked before the push, so a second release throws instead of stacking the copy twice
        // and lending it to two callers.
        if (!_aliveObjects.Remove(copy))
        {
            throw new InvalidOperationException(
                $"Object '{copy.Name}' could not be found in pool '{_name}'; it may have already been released.");
        }

        _pooledObjects.Push(copy);
        copy.Active = false;
        copy.SetParent(ObjectParent.Owner, keepWorldPose: false);
    }

    /// <summary>Lets go of a handed-out copy that was destroyed with what it hung on, which could not be released.</summary>
    public void Forget(SceneObject copy) => _aliveObjects.Remove(copy);

    private SceneObject CreateCopy()
    {
        var copy = _creator.InstantiateTemplate(_template);
        copy.Active = false;
        copy.Name = $"{_name} (Pooled)";
        copy.SetParent(ObjectParent.Owner, keepWorldPose: true);
        return copy;
    }
}
