namespace Quorrel.Engine.Injection;

// Containers and the scene graph: making injected objects, and giving every object that carries installers a container of its own.
public sealed partial class Container
{
    /// <summary>Components of this container's objects whose turn to be injected has not come yet.</summary>
    private HashSet<object>? _waiting;
    private SceneObject? _host;
    private Scene? _scene;

    /// <summary>The scene that this container's parentless objects join.</summary>
    public Scene Scene => _host?.Scene ?? _scene ?? Parent?.Scene ?? Runtime.Current.Scenes.Lasting;

    public SceneObject CreateObject(string name) => new(name, Scene);

    /// <summary>Adds a component that is injected before its first hook.</summary>
    public T AddComponent<T>(SceneObject target) where T : SceneComponent => (T)AddComponent(typeof(T), target);

    public SceneComponent AddComponent(Type type, SceneObject target)
    {
        var component = (SceneComponent)Activator.CreateInstance(type, nonPublic: true)!;
        component.Owner = target;
        Inject(component);
        return target.Add(component);
    }

    /// <summary>Copies an object, keeping its local pose. The copy is installed and injected before any of its hooks.</summary>
    public SceneObject Copy(SceneObject original, Transform? parent = null) => original.Copy(parent?.Owner, Adopt, Scene);

    /// <inheritdoc cref="Copy(SceneObject, Transform?)"/>
    public SceneObject Copy(Template template, Transform? parent = null) => Copy(template.Root, parent);

    /// <summary>Copies a component's object, and gives the same component of the copy.</summary>
    public T Copy<T>(T original, Transform? parent = null) where T : SceneComponent => original.Copy(parent?.Owner, Adopt, Scene);

    /// <summary>Copies an object to a world pose.</summary>
    public SceneObject Copy(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        original.Copy(parent?.Owner, copy =>
        {
            copy.Transform.Position = position;
            copy.Transform.Rotation = rotation;
            Adopt(copy);
        }, Scene);

    /// <summary>Installs and injects a tree of objects that was made elsewhere.</summary>
    public void Adopt(SceneObject root)
    {
        if (root.Get<SceneInstaller>() is null)
        {
            Serve(root, []);
            return;
        }

        var child = CreateChild();
        root.Destroyed += child.Dispose;
        child.Host(root);
    }

    /// <summary>Makes the container of a scene that is arriving.</summary>
    internal Container OpenScene(Scene scene)
    {
        var child = CreateChild();
        child._scene = scene;
        scene.Unloaded += child.Dispose;
        child.Host(scene.Root);
        return child;
    }

    internal void InjectIfWaiting(object instance)
    {
        if (_waiting?.Remove(instance) == true)
        {
            Inject(instance);
        }
    }

    internal object FindComponent(Type type) =>
        _host is null && Parent is not null
            ? Parent.FindComponent(type)
            : _host?.Subtree().SelectMany(found => found.Components).FirstOrDefault(type.IsInstanceOfType)
                ?? throw Failure($"There is no {TypeNames.Of(type)} on or below {_host}");

    private static void Survey(SceneObject current, List<SceneComponent> injectable, List<SceneObject> nestedHosts)
    {
        foreach (var component in current.Components)
        {
            if (InjectionPlan.For(component.GetType()).Members.Length > 0)
            {
                injectable.Add(component);
            }
        }

        foreach (var child in current.Children)
        {
            if (child.Get<SceneInstaller>() is null)
            {
                Survey(child, injectable, nestedHosts);
            }
            else
            {
                nestedHosts.Add(child);
            }
        }
    }

    private void Host(SceneObject host)
    {
        _host = host;
        Enlist();
        Serve(host, [.. host.Components.OfType<SceneInstaller>()]);
    }

    private void Serve(SceneObject root, SceneInstaller[] installers)
    {
        // Surveyed first, because what the installers add to the tree has been injected already.
        List<SceneComponent> injectable = [];
        List<SceneObject> nestedHosts = [];
        Survey(root, injectable, nestedHosts);
        if (injectable.Count > 0)
        {
            (_waiting ??= new(ReferenceEqualityComparer.Instance)).UnionWith(injectable);
        }

        foreach (var installer in installers)
        {
            installer.Container = this;
            InjectIfWaiting(installer);
            installer.InstallBindings();
        }

        if (installers.Length > 0)
        {
            MakeEagerSingles();
        }

        injectable.ForEach(InjectIfWaiting);
        nestedHosts.ForEach(Adopt);
    }
}
