namespace Quorrel.Engine.Injection;

/// <summary>All containers of one runtime, and their part in the frame.</summary>
public sealed class ContainerTree
{
    private readonly Queue<Container> _uninitialized = [];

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
            Guarded(container, static next => next.Initialize());
        }
    }

    internal static void Guarded<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void QueueInitialization(Container container) => _uninitialized.Enqueue(container);
}
