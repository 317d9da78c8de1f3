namespace Quorrel.Engine.Injection;

// A container's life: eager singles, initialisers, ticks, disposal.
public sealed partial class Container
{
    private List<Container>? _startedChildren;
    private int _madeUpTo;
    private int _enrolledUpTo;
    private bool _isStarted;

    public bool IsDisposed { get; private set; }

    /// <summary>Ends installation: makes the eager singles now, and has the initialisers run before the next component starts.</summary>
    public void Start()
    {
        Enlist();
        MakeEagerSingles();
    }

    /// <summary>Disposes the started children, then this container's services, newest first.</summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        while (_startedChildren is [.., var child])
        {
            child.Dispose();
        }

        Parent?._startedChildren?.Remove(this);
        for (var i = _bindings.Count - 1; i >= 0; i--)
        {
            if (_bindings[i] is { Instance: IDisposable disposable } binding && binding.Answers(typeof(IDisposable)))
            {
                Guard.Run(disposable, static service => service.Dispose());
            }
        }
    }

    /// <summary>Initialises and enrols the services that were bound since the last call.</summary>
    internal void Initialize()
    {
        while (_enrolledUpTo < _bindings.Count && !IsDisposed)
        {
            MakeEagerSingles();
            var binding = _bindings[_enrolledUpTo++];

            // A service that asks to be disposed exists for what it does meanwhile, even if nobody resolves it.
            Exposed<IDisposable>(binding);
            _tree.FrameTickers.Add(this, Exposed<IFrameTicker>(binding));
            _tree.FixedTickers.Add(this, Exposed<IFixedTicker>(binding));
            _tree.LateTickers.Add(this, Exposed<ILateTicker>(binding));
            if (Exposed<IInitializer>(binding) is { } initializer)
            {
                Guard.Run(initializer, static service => service.Initialize());
            }
        }
    }

    private static T? Exposed<T>(Binding binding) where T : class => binding.Answers(typeof(T)) ? (T)binding.Get() : null;

    private void Enlist()
    {
        if (_isStarted)
        {
            return;
        }

        _isStarted = true;
        Parent?.Enlist();
        _tree.QueueInitialization(this);
        if (Parent is not null)
        {
            (Parent._startedChildren ??= []).Add(this);
        }
    }

    private void MakeEagerSingles()
    {
        while (_madeUpTo < _bindings.Count)
        {
            if (_bindings[_madeUpTo++] is { IsEager: true } binding)
            {
                binding.Get();
            }
        }
    }
}
