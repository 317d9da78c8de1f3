namespace Quorrel.Engine.Injection;

/// <summary>One single instance of a container: the types it answers for, and how it is made.</summary>
public sealed class Binding
{
    private readonly Container _container;
    private readonly Type _concrete;
    private readonly List<Type> _contracts;
    private Func<object>? _make;
    private object?[] _arguments = [];
    private bool _isBeingMade;

    internal Binding(Container container, Type contract, Type concrete, object? instance = null)
    {
        _container = container;
        _concrete = concrete;
        _contracts = [contract];
        Instance = instance;
    }

    /// <summary>Null until it has been made.</summary>
    internal object? Instance { get; private set; }

    internal string? Name { get; private set; }

    internal bool IsEager { get; private set; }

    /// <summary>Makes the instance when the container has finished installing, not at the first request.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Also answers for every interface, which is what enrols it for initialisation, ticks and disposal.</summary>
    public Binding AndInterfaces()
    {
        _contracts.AddRange(_concrete.GetInterfaces());
        return this;
    }

    /// <summary>Answers for every interface, and no longer for the class.</summary>
    public Binding OnlyInterfaces()
    {
        _contracts.Clear();
        return AndInterfaces();
    }

    /// <summary>Answers only requests that give this name.</summary>
    public Binding Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Passes extra constructor arguments.</summary>
    public Binding With(params object?[] arguments)
    {
        _arguments = arguments;
        return this;
    }

    public Binding MadeBy(Func<Container, object> make)
    {
        _make = () => make(_container);
        return this;
    }

    /// <summary>Takes the instance from a private child container, whose other bindings stay hidden.</summary>
    public Binding Through(Action<Container> install) => MadeBy(parent =>
    {
        var child = parent.CreateChild();
        install(child);
        child.Start();
        return child.ResolveOwn(_concrete);
    });

    /// <summary>Makes the instance as a component of a new, empty scene object.</summary>
    public Binding OnNewObject() => MadeBy(container => container.AddComponent(_concrete, container.CreateObject(_concrete.Name)));

    /// <summary>Takes the first such component, active or not, on or below the container's object.</summary>
    public Binding FoundInScene() => MadeBy(container => container.FindComponent(_concrete));

    internal bool Answers(Type contract) => _contracts.Contains(contract);

    internal void Withdraw(Type contract) => _contracts.RemoveAll(type => type == contract);

    internal object Get()
    {
        if (Instance is null)
        {
            if (_isBeingMade)
            {
                throw _container.Failure($"{TypeNames.Of(_concrete)} depends on itself");
            }

            _isBeingMade = true;
            try
            {
                Instance = _make is null ? _container.Create(_concrete, _arguments) : _make();
            }
            finally
            {
                _isBeingMade = false;
            }
        }

        _container.InjectIfWaiting(Instance);
        return Instance;
    }
}
