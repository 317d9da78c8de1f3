namespace Quorrel.Engine.Animation;

/// <summary>
/// Runs an animation set's state machines every frame. Its parts are only moved when a host is about to draw them,
/// so nothing in the game's rules may depend on where they are. A parameter that the set lacks is ignored.
/// </summary>
public sealed class Animator : SceneComponent
{
    private AnimationSet? _set;
    private AnimationGraph? _graph;
    private LayerPlayback[] _layers = [];
    private Dictionary<StateHook, StateHook>? _hooks;
    private Puppet? _puppet;

    /// <summary>Goes on while the game is paused.</summary>
    [Authored] public bool Unscaled { get; set; }

    /// <summary>How far the parts reach from the object, for deciding whether it is in view.</summary>
    [Authored] public float Reach { get; set; } = 6;

    /// <summary>Swapping it keeps the parameters' values, and the states too where the two sets share their layers.</summary>
    [Authored]
    public AnimationSet? Set
    {
        get => _set;
        set
        {
            _set = value;
            Prepare();
            foreach (var layer in _layers)
            {
                layer.FetchClip();
            }
        }
    }

    public IReadOnlyList<AnimatorParameter> Parameters => _set?.Graph.Parameters ?? [];

    internal float[] Values { get; private set; } = [];

    public bool HasParameter(AnimatorKey key) => IndexOf(key) >= 0;

    public float GetFloat(AnimatorKey key) => IndexOf(key) is var index and >= 0 ? Values[index] : 0;

    public void SetFloat(AnimatorKey key, float value)
    {
        if (IndexOf(key) is var index and >= 0)
        {
            Values[index] = value;
        }
    }

    public bool GetBool(AnimatorKey key) => GetFloat(key) != 0;

    public void SetBool(AnimatorKey key, bool value) => SetFloat(key, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(AnimatorKey key) => SetFloat(key, 1);

    /// <summary>Starts the named state from its beginning, in whichever layers have it.</summary>
    public void Play(string state, float fade = 0)
    {
        Prepare();
        var found = false;
        foreach (var layer in _layers)
        {
            found |= layer.TryPlay(state, fade);
        }

        if (!found)
        {
            Log.Warning($"The animator of {Owner.Name} has no state '{state}'.");
        }
    }

    public StateInfo StateOf(int layer = 0)
    {
        Prepare();
        return _layers[layer].Info;
    }

    public bool IsIn(string state) => Array.Exists(_layers, layer => layer.Info.Name == state);

    /// <summary>This animator's copy of the set's first hook of a type.</summary>
    public T? GetHook<T>() where T : StateHook
    {
        var hook = _set?.Graph.Layers.SelectMany(layer => layer.Nodes).SelectMany(node => node.State.Hooks).OfType<T>().FirstOrDefault();
        return hook is null ? null : (T)OwnCopyOf(hook);
    }

    /// <summary>Moves the parts to where the states now have them.</summary>
    public void Pose()
    {
        Prepare();
        _puppet ??= new Puppet(Owner);
        _puppet.Rest();
        foreach (var layer in _layers)
        {
            layer.MixInto(_puppet);
        }

        _puppet.Apply();
    }

    protected override void OnSwitchedOn() => Runtime.Current.Animators.Add(this);

    protected override void OnSwitchedOff() => Runtime.Current.Animators.Remove(this);

    /// <summary>Starts again from each layer's first state, with the parameters and the hooks' own copies as new.</summary>
    protected override void OnRenewed(SceneComponent original)
    {
        var copied = (Animator)original;
        (Unscaled, Reach, _set) = (copied.Unscaled, copied.Reach, copied._set);
        _graph = null;
        Values = [];
        _hooks?.Clear();
        Prepare();
    }

    internal void Advance(float seconds)
    {
        Prepare();

        // Every layer gets to see a trigger before it is cleared.
        Span<bool> used = stackalloc bool[Values.Length];
        foreach (var layer in _layers)
        {
            foreach (var trigger in layer.Advance(seconds))
            {
                used[trigger] = true;
            }
        }

        for (var i = 0; i < used.Length; i++)
        {
            if (used[i])
            {
                Values[i] = 0;
            }
        }
    }

    internal StateHook OwnCopyOf(StateHook hook)
    {
        _hooks ??= [];
        if (!_hooks.TryGetValue(hook, out var copy))
        {
            _hooks[hook] = copy = hook.Copy();
        }

        return copy;
    }

    private int IndexOf(AnimatorKey key)
    {
        Prepare();
        return _graph?.IndexOf(key) ?? -1;
    }

    // Done on demand, because the game sets parameters on objects that have never been active.
    private void Prepare()
    {
        if (_set?.Graph != _graph)
        {
            Adopt(_set?.Graph);
        }
    }

    private void Adopt(AnimationGraph? graph)
    {
        Values = Array.ConvertAll(
            graph?.Parameters ?? [], parameter => _graph?.IndexOf(parameter.Key) is int old and >= 0 ? Values[old] : parameter.Initial);
        _layers = Array.ConvertAll(graph?.Layers ?? [], layer => new LayerPlayback(this, layer.Blend, layer.Nodes));
        _graph = graph;
        foreach (var layer in _layers)
        {
            layer.FetchClip();
        }
    }
}
