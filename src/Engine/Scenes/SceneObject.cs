namespace Quorrel.Engine.Scenes;

/// <summary>A node of the scene graph: a name, a pose, components and ordered children.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<SceneComponent> _components = [];
    private bool _active = true;

    /// <summary>A held object, and all below it, stays inactive whatever its flag says: it is being built, or is a template.</summary>
    private bool _held;
    private bool _dying;

    /// <summary>Makes an empty object under a parent or, without one, at the top of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
        : this(name, active, held: false) => Attach(parent, Runtime.Current.Scenes.Active);

    /// <summary>Makes an empty object at the top of a scene.</summary>
    public SceneObject(string name, Scene scene, bool active = true)
        : this(name, active, held: false) => Attach(null, scene);

    private SceneObject(string name, bool active, bool held)
    {
        Name = name;
        Transform = new Transform(this);
        Runtime.Current.Scenes.CountMade();
        _active = active;
        _held = held;
    }

    /// <summary>Raised at destruction, after the components' hooks, also for an object that was never active.</summary>
    public event Action? Destroyed;

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The scene that this object ends with; none for the objects of a template.</summary>
    public Scene? Scene { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<SceneComponent> Components => _components;

    /// <summary>Goes up whenever a child is added, removed, reordered or switched.</summary>
    public int ChildrenVersion { get; private set; }

    public bool Active
    {
        get => _active && !IsDestroyed;
        set
        {
            if (_active == value || IsDestroyed)
            {
                return;
            }

            _active = value;
            Parent?.ChildrenVersion += 1;
            RefreshActivation();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>This object's place among its parent's children. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
            {
                return;
            }

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.ChildrenVersion++;
        }
    }

    /// <summary>The names from the top of the scene down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal int Deactivations { get; private set; }

    public T Add<T>() where T : SceneComponent, new() => Add(new T());

    /// <summary>Adds a component that is already set up. On an active object its first hooks run inside this call.</summary>
    public T Add<T>(T component) where T : SceneComponent
    {
        component.Owner = this;
        _components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Moves this object under another or, with none, to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{this} cannot become a child of itself.");
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Unlink();
        Link(parent, Scene);
        if (keepWorldPose)
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
            var above = parent?.Transform.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
            {
                Transform.LocalScale = scale / above;
            }
        }

        SpreadReparenting();
        RefreshActivation();
    }

    /// <summary>Moves this object to the top of another scene, keeping its world pose.</summary>
    public void MoveTo(Scene scene)
    {
        SetParent(null, keepWorldPose: true);
        Unlink();
        Link(null, scene);
    }

    /// <summary>
    /// Copies this object and all below it, with their authored values; references within it point into the copy.
    /// It keeps the local pose and goes under <paramref name="parent"/>, or to the top of <paramref name="scene"/> or the active scene.
    /// </summary>
    /// <param name="prepare">Runs on the placed copy before any of its hooks.</param>
    public SceneObject Copy(SceneObject? parent = null, Action<SceneObject>? prepare = null, Scene? scene = null)
    {
        var copy = ObjectCopier.Copy(this);
        copy.Release(parent, scene ?? Runtime.Current.Scenes.Active, prepare);
        return copy;
    }

    /// <summary>
    /// Makes a copy of <paramref name="original"/> that waited switched off what a new copy would be, so that it can be used again:
    /// below this object every flag and local pose goes back to the original's, and every component renews itself from its
    /// counterpart. This object's own pose and flag stay for the caller to set.
    /// </summary>
    /// <returns>False, with nothing changed, if the two no longer have the same objects and components: make a new copy then.</returns>
    public bool TryRenew(SceneObject original)
    {
        if (ActiveInHierarchy)
        {
            throw new InvalidOperationException($"{this} must be switched off to be renewed.");
        }

        if (!IsShapedLike(original))
        {
            return false;
        }

        Renew(original, isTop: true);
        return true;
    }

    /// <summary>Destroys this object at the end of the frame, or of the frame in which the scaled seconds have passed.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (afterSeconds > 0)
        {
            Tweens.After(afterSeconds, () => Destroy()).BoundTo(this);
        }
        else
        {
            Runtime.Current.Scenes.Doom(this);
        }
    }

    public void DestroyNow()
    {
        if (_dying)
        {
            return;
        }

        _dying = _held = true;
        RefreshActivation();
        Discard();
        Unlink();
    }

    public override string ToString() => Path;

    /// <summary>Makes an object that belongs nowhere and stays inactive until <see cref="Release"/>.</summary>
    internal static SceneObject Held(string name) => new(name, active: true, held: true);

    internal void Release(SceneObject? parent, Scene scene, Action<SceneObject>? prepare)
    {
        Link(parent, scene);
        prepare?.Invoke(this);
        _held = _dying;
        RefreshActivation();
    }

    internal void Detach(SceneComponent component) => _components.Remove(component);

    /// <summary>The counterpart of a component of the original: the one of the same type that comes as often before it.</summary>
    private static SceneComponent? Counterpart(List<SceneComponent> among, List<SceneComponent> originals, int at)
    {
        var type = originals[at].GetType();
        var before = 0;
        for (var i = 0; i < at; i++)
        {
            before += originals[i].GetType() == type ? 1 : 0;
        }

        foreach (var component in among)
        {
            if (component.GetType() == type && before-- == 0)
            {
                return component;
            }
        }

        return null;
    }

    private bool IsShapedLike(SceneObject original)
    {
        if (_children.Count != original._children.Count || _components.Count != original._components.Count)
        {
            return false;
        }

        for (var i = 0; i < _components.Count; i++)
        {
            if (Counterpart(_components, original._components, i) is null)
            {
                return false;
            }
        }

        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].Name != original._children[i].Name || !_children[i].IsShapedLike(original._children[i]))
            {
                return false;
            }
        }

        return true;
    }

    private void Renew(SceneObject original, bool isTop)
    {
        if (!isTop)
        {
            Active = original._active;
            Transform.LocalPosition = original.Transform.LocalPosition;
            Transform.LocalRotation = original.Transform.LocalRotation;
            Transform.LocalScale = original.Transform.LocalScale;
        }

        for (var i = 0; i < original._components.Count; i++)
        {
            var component = Counterpart(_components, original._components, i)!;
            component.Enabled = original._components[i].Enabled;
            component.Renew(original._components[i]);
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].Renew(original._children[i], isTop: false);
        }
    }

    private void Attach(SceneObject? parent, Scene scene)
    {
        Link(parent, scene);
        RefreshActivation();
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        Parent = parent;
        if (parent is null)
        {
            scene?.Add(this);
        }
        else
        {
            parent._children.Add(this);
            parent.ChildrenVersion++;
        }

        JoinScene(parent is null ? scene : parent.Scene);
        Transform.Invalidate();
    }

    private void Unlink()
    {
        if (Parent is null)
        {
            Scene?.Remove(this);
            return;
        }

        Parent._children.Remove(this);
        Parent.ChildrenVersion++;
    }

    private void JoinScene(Scene? scene)
    {
        if (Scene == scene)
        {
            return;
        }

        Scene = scene;
        foreach (var child in _children)
        {
            child.JoinScene(scene);
        }
    }

    private void SpreadReparenting()
    {
        foreach (var component in _components)
        {
            component.OnReparented();
        }

        foreach (var child in _children)
        {
            child.SpreadReparenting();
        }
    }

    /// <summary>Settles the flags of the whole subtree first, so that every hook sees the final state.</summary>
    private void RefreshActivation()
    {
        if (ActiveInHierarchy == ShouldBeActive())
        {
            return;
        }

        var director = Runtime.Current.Scenes;
        var affected = director.RentList();
        SpreadActivation(affected);
        foreach (var component in affected)
        {
            component.Sync();
        }

        director.ReturnList(affected);
    }

    private bool ShouldBeActive() => _active && !_held && (Parent?.ActiveInHierarchy ?? true);

    private void SpreadActivation(List<SceneComponent> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive())
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
        {
            Deactivations++;
        }

        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadActivation(affected);
        }
    }

    private void Discard()
    {
        if (IsDestroyed)
        {
            return;
        }

        _dying = IsDestroyed = true;
        var director = Runtime.Current.Scenes;
        var components = director.RentList();
        components.AddRange(_components);
        foreach (var component in components)
        {
            component.Discard();
        }

        director.ReturnList(components);
        var children = director.RentObjects();
        children.AddRange(_children);
        foreach (var child in children)
        {
            child.Discard();
        }

        director.ReturnObjects(children);

        Guard.Run(Destroyed);
        Destroyed = null;

        // Otherwise one stale reference would keep a whole location in memory, by way of its root.
        _children.Clear();
    }
}
