namespace Quorrel.Engine.Animation;

/// <summary>What an animator runs: parameters, layers of states, and the clips that the states name.</summary>
public sealed class AnimationSet : ConfigAsset
{
    private AnimationGraph? _graph;

    /// <summary>A set whose parameters and layers this one shares, replacing only some of its clips.</summary>
    public AnimationSet? Extends;

    /// <summary>Float parameters with their initial values.</summary>
    public Dictionary<string, float> Floats = [];

    public List<string> Bools = [];
    public List<string> Triggers = [];
    public Dictionary<string, AnimationClip> Clips = [];

    /// <summary>From the bottom up.</summary>
    public List<AnimationLayer> Layers = [];

    internal AnimationGraph Graph => _graph ??= Extends?.Graph ?? new AnimationGraph(this);

    public AnimationClip? ClipOf(string name) => Clips.GetValueOrDefault(name) ?? Extends?.ClipOf(name);

    // Linking here turns a misspelt state or parameter into a fault of the file.
    protected internal override void OnLoaded() => _ = Graph;
}

/// <summary>A state machine that starts in its first state.</summary>
public sealed class AnimationLayer
{
    public LayerBlend Blend;

    /// <summary>Each plays the set's clip of the same name; a state that has none shows the layers beneath.</summary>
    public Dictionary<string, AnimationState> States = [];

    /// <summary>The first that applies is taken, one a frame.</summary>
    public List<AnimationTransition> Transitions = [];
}

/// <summary>How a state plays its clip.</summary>
public sealed class AnimationState
{
    public float Speed = 1;

    /// <summary>A float parameter that multiplies the speed.</summary>
    public string SpeedBy = "";

    public List<StateHook> Hooks = [];
}

/// <summary>A way from some states into another.</summary>
public sealed class AnimationTransition
{
    /// <summary>Empty for any state. Only a trigger leads from a state into itself.</summary>
    public List<string> From = [];

    public string To = "";

    /// <summary>All must hold: "Attack", "not InAttack", "Speed > 0.5", or "end" once the clip has played through.</summary>
    public List<string> When = [];

    /// <summary>Seconds of cross-fade.</summary>
    public float Fade = 0.12f;
}
