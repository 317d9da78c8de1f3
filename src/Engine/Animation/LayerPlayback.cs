/*
 * Plays one layer of an animator's state machine. Advance may take one transition and then moves
 * the clip times on, and MixInto hands those times to a puppet without changing them. Each change
 * of state, by transition or by TryPlay, goes through Enter, which turns the current clip into the
 * fading one. Times count passes of a clip, not seconds.
 */
using Node = Quorrel.Engine.Animation.AnimationGraph.Node;

namespace Quorrel.Engine.Animation;

/// <summary>Where one animator is in one layer: the current state, and the one that is fading out.</summary>
internal sealed class LayerPlayback(Animator animator, LayerBlend blend, Node[] nodes)
{
    private Node _node = nodes[0];
    private AnimationClip? _clip;
    private float _time;
    private bool _entered;
    private AnimationClip? _fadingClip;
    private float _fadingTime;
    private float _fadingRate;
    private float _fadeLength;
    private float _fadeLeft;

    public StateInfo Info => new(_node.Name, 1 / float.Abs(Rate), _node.Multiplier(animator.Values), _time);

    /// <summary>Passes a second. A state without a clip counts as one second long.</summary>
    private float Rate => _node.State.Speed * _node.Multiplier(animator.Values) / (_clip?.Length ?? 1);

    public void FetchClip() => _clip = animator.Set?.ClipOf(_node.Name);

    public bool TryPlay(string state, float fade)
    {
        if (Array.Find(nodes, node => node.Name == state) is not { } found)
        {
            return false;
        }

        Enter(found, fade);
        return true;
    }

    /// <summary>Moves on in time, and returns the triggers that a transition used.</summary>
    public int[] Advance(float seconds)
    {
        if (!_entered)
        {
            Enter(_node, 0);
        }

        // Edges are tested against the time that the last frame reached; a state entered here then
        // gets this frame's seconds.
        var taken = OpenEdge();
        if (taken is not null)
        {
            Enter(taken.To, taken.Fade);
        }

        _time += seconds * Rate;
        _fadingTime += seconds * _fadingRate;
        _fadeLeft = Math.Max(0, _fadeLeft - seconds);
        foreach (var hook in _node.State.Hooks)
        {
            animator.OwnCopyOf(hook).OnStateUpdated(animator, Info);
        }

        return taken?.Triggers ?? [];
    }

    /// <summary>
    /// Enter sets both fade fields alike, so the division never meets a length of 0. With a fade of
    /// 0.12 and 0.03 left, progress is 0.75.
    /// </summary>
    public void MixInto(Puppet puppet) =>
        puppet.Mix(_fadingClip, _fadingTime, _clip, _time, _fadeLeft > 0 ? 1 - _fadeLeft / _fadeLength : 1, blend);

    private AnimationGraph.Edge? OpenEdge()
    {
        foreach (var edge in _node.Edges)
        {
            if (edge.IsOpen(animator.Values, _time))
            {
                return edge;
            }
        }

        return null;
    }

    /// <summary>
    /// Leaving hooks run while Info still describes the old state, and Rate is read before _node
    /// changes. Entering during a fade drops the clip that was already fading.
    /// </summary>
    private void Enter(Node node, float fade)
    {
        if (_entered)
        {
            foreach (var hook in _node.State.Hooks)
            {
                animator.OwnCopyOf(hook).OnStateLeft(animator, Info);
            }
        }

        (_fadingClip, _fadingTime, _fadingRate) = (_clip, _time, Rate);
        _fadeLeft = _fadeLength = fade;
        (_node, _time, _entered) = (node, 0, true);
        FetchClip();
        foreach (var hook in node.State.Hooks)
        {
            animator.OwnCopyOf(hook).OnStateEntered(animator, Info);
        }
    }
}
