/*
 * Answers a request for a type and optional name with the single instance of the matching binding,
 * looking here first and then up through the parents. Bind, BindValue and Install add to the list
 * of bindings; Resolve and TryResolve search it through Find, and Binding.Get makes the instance
 * at the first request. Making one may resolve further needs through the same path. Containers of
 * one tree share its requester stack, used in error messages, and its initialisation queue.
 */
namespace Quorrel.Engine.Injection;

/// <summary>Holds single instances and supplies them to whatever it builds. Its bindings shadow those of its ancestors.</summary>
public sealed partial class Container : IDisposable
{
    private readonly ContainerTree _tree;
    private readonly List<Binding> _bindings = [];

    internal Container(ContainerTree tree, Container? parent)
    {
        _tree = tree;
        Parent = parent;
    }

    public Container? Parent { get; }

    /// <summary>A container that sees this one's bindings. It only resolves, until <see cref="Start"/> is called.</summary>
    public Container CreateChild() => new(_tree, this);

    public Binding Bind<T>() where T : class => Bind<T, T>();

    public Binding Bind<TContract, TConcrete>() where TConcrete : class, TContract =>
        Add(new Binding(this, typeof(TContract), typeof(TConcrete)));

    /// <summary>
    /// The concrete type is the value's runtime type, so AndInterfaces exposes what the object
    /// really implements, even when T is a base type.
    /// </summary>
    public Binding BindValue<T>(T value) => value is null
        ? throw Failure($"The value bound as {TypeNames.Of(typeof(T))} is missing")
        : Add(new Binding(this, typeof(T), value.GetType(), value));

    /// <summary>Removes this container's own bindings of a type.</summary>
    public void Unbind<T>() => _bindings.ForEach(binding => binding.Withdraw(typeof(T)));

    public void Install<T>(params object?[] arguments) where T : Installer
    {
        // The installer is built like any other class, so its constructor can take the arguments
        // or bindings, but its Container is set just afterwards.
        var installer = Create<T>(arguments);
        installer.Container = this;
        installer.InstallBindings();
    }

    public bool Has<T>(string? name = null) => Find(typeof(T), name) is not null;

    public T Resolve<T>(string? name = null) => (T)Resolve(typeof(T), name);

    public object Resolve(Type type, string? name = null) => TryResolve(type, name) ?? throw Missing(type, name);

    /// <summary>
    /// Null means that nothing is bound; a failure while making the instance still throws.
    /// </summary>
    public T? TryResolve<T>(string? name = null) where T : class => (T?)TryResolve(typeof(T), name);

    /// <summary>Every instance bound to the type: this container's in binding order, then its ancestors'.</summary>
    public List<T> ResolveAll<T>()
    {
        // Names are ignored and several matches are welcome here, unlike in FindOwn. FindAll takes
        // a snapshot, so bindings added while instances are being made do not disturb the loop.
        List<T> all = [.. _bindings.FindAll(binding => binding.Answers(typeof(T))).Select(binding => (T)binding.Get())];
        all.AddRange(Parent?.ResolveAll<T>() ?? []);
        return all;
    }

    /// <summary>
    /// Ancestors are left out for Binding.Through: the parent's binding may be the very one being
    /// made, and asking it again would count as depending on itself.
    /// </summary>
    internal object ResolveOwn(Type type) => FindOwn(type, null)?.Get() ?? throw Missing(type, null);

    /// <summary>
    /// The stack lists the innermost type first: if B is being built for C and lacks A, the message
    /// ends "asked for by B &lt; C."
    /// </summary>
    internal InjectionException Failure(string problem) => new(_tree.Requesters.Count == 0
        ? problem + "."
        : $"{problem}, asked for by {string.Join(" < ", _tree.Requesters.Select(TypeNames.Of))}.");

    private InjectionException Missing(Type type, string? name) =>
        Failure($"Nothing is bound to {TypeNames.Of(type)}{(name is null ? "" : $" named \"{name}\"")}");

    private object? TryResolve(Type type, string? name) => type == typeof(Container) ? this : Find(type, name)?.Get();

    /// <summary>
    /// An own binding with another name does not shadow, so the search goes on to the parent.
    /// </summary>
    private Binding? Find(Type type, string? name) => FindOwn(type, name) ?? Parent?.Find(type, name);

    private Binding? FindOwn(Type type, string? name)
    {
        Binding? found = null;
        foreach (var binding in _bindings)
        {
            // Names must be equal, so a request without a name does not find a named binding.
            if (binding.Name == name && binding.Answers(type))
            {
                // The loop goes on after a match to detect duplicates. They surface here, not in
                // Add, because names and contracts can still change after a binding is added.
                found = found is null ? binding : throw Failure($"{TypeNames.Of(type)} is bound twice in one container");
            }
        }

        return found;
    }

    private Binding Add(Binding binding)
    {
        _bindings.Add(binding);
        // Before the start, Enlist will queue the container. Later bindings queue it again, and
        // Initialize resumes after the last one it enrolled.
        if (_isStarted)
        {
            _tree.QueueInitialization(this);
        }

        return binding;
    }
}
