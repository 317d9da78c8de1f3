namespace Grimhold.Looting;

/// <summary>A pickup in the scene: it jumps to the ground, lies there, and flies to whoever loots it.</summary>
public sealed class SceneObjectResourceView : SceneComponent, IDisposable
{
    private const float Scatter = 2.5f;
    private const float RestHeight = 0.5f;
    private const float JumpHeight = 5;
    private const float JumpSeconds = 1;
    private const float MaxSpin = 300;
    private const float FlightSeconds = 0.15f;

    [Authored] private Resourced _resourced = null!;

    private Tween? _doJump;
    private Tween? _doRotate;
    private Tween? _flight;
    private PickupPool? _pool;

    /// <summary>Raised on arrival, with the looter's entity and the pickup's.</summary>
    public event Action<int, int>? OnLooting;

    public Resourced Resourced => _resourced;

    public void JumpToGround()
    {
        KillSequence();
        var offset = new Vector3(Scatter * GameRandom.InsideCircle().X, RestHeight, Scatter * GameRandom.InsideCircle().Y);
        _doJump = Transform.TweenJump(Transform.Position + offset, JumpHeight, JumpSeconds).OnComplete(() => TriggreSetActive(true));
        _doRotate = Transform.TweenRotation(Maths.Euler(0, GameRandom.Range(0, MaxSpin), 0), JumpSeconds);
    }

    public void Looting(int looter, Transform target)
    {
        KillSequence();
        _flight = Transform.TweenPosition(target.Position + Maths.Up, FlightSeconds)
            .OnComplete(() => OnLooting?.Invoke(looter, _resourced.Entity));
    }

    public void KillSequence()
    {
        _doJump?.Kill();
        _doRotate?.Kill();
        _doJump = _doRotate = null;
    }

    /// <summary>Shows or hides the loot volume.</summary>
    public void TriggreSetActive(bool active) => _resourced.Owner.Active = active;

    /// <summary>Goes back to its pool, if it came from one, or is destroyed.</summary>
    public void Dispose()
    {
        if (_pool is null || Owner.IsDestroyed)
        {
            Owner.Destroy();
            return;
        }

        KillSequence();
        _flight?.Kill();
        _flight = null;
        OnLooting = null;
        _pool.Release(this);
    }

    /// <summary>Remembers the pool that it goes back to.</summary>
    public void ComeFrom(PickupPool pool) => _pool = pool;

    /// <summary>
    /// Makes a pickup that lay on the ground before what a new copy of the template would be. Its marker is new as well: a carrier's
    /// list may still hold the old one, and a listing is told to be stale by its marker.
    /// </summary>
    public void Renew(SceneObjectResourceView template)
    {
        var loot = _resourced.Owner;
        _resourced.Remove();
        _resourced = loot.Add(new Resourced());
        loot.Active = template._resourced.Owner.Active;
    }
}
