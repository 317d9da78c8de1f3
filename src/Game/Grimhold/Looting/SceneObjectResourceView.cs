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
        Transform.TweenPosition(target.Position + Maths.Up, FlightSeconds).OnComplete(() => OnLooting?.Invoke(looter, _resourced.Entity));
    }

    public void KillSequence()
    {
        _doJump?.Kill();
        _doRotate?.Kill();
        _doJump = _doRotate = null;
    }

    /// <summary>Shows or hides the loot volume.</summary>
    public void TriggreSetActive(bool active) => _resourced.Owner.Active = active;

    public void Dispose() => Owner.Destroy();
}
