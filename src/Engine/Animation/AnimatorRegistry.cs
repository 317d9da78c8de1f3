namespace Quorrel.Engine.Animation;

/// <summary>A runtime's live animators and clip players.</summary>
public sealed class AnimatorRegistry
{
    private readonly List<Animator> _animators = [];
    private readonly List<Animator> _snapshot = [];
    private readonly List<ClipPlayer> _players = [];

    /// <summary>Poses the animators whose bounding sphere (centre, radius) is in view. A host calls this before it draws.</summary>
    public void Pose(Func<Vector3, float, bool> isInView)
    {
        foreach (var animator in _animators)
        {
            if (isInView(animator.Transform.Position, animator.Reach))
            {
                animator.Pose();
            }
        }
    }

    internal void Add(Animator animator) => _animators.Add(animator);

    internal void Remove(Animator animator) => _animators.Remove(animator);

    internal void Add(ClipPlayer player) => _players.Add(player);

    internal void Remove(ClipPlayer player) => _players.Remove(player);

    internal void Step()
    {
        var (scaled, unscaled) = (GameTime.Delta, GameTime.UnscaledDelta);
        foreach (var player in _players)
        {
            player.Advance(player.Unscaled ? unscaled : scaled);
        }

        // A hook may switch animators on and off.
        _snapshot.Clear();
        _snapshot.AddRange(_animators);
        foreach (var animator in _snapshot)
        {
            try
            {
                if (animator.IsLive)
                {
                    animator.Advance(animator.Unscaled ? unscaled : scaled);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
