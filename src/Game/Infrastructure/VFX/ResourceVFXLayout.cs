namespace Infrastructure.VFX;

/// <summary>One icon of a reward burst.</summary>
public sealed class ResourceVFXLayout : Layout
{
    private const int Scatter = 200;
    private const float JumpHeight = 15;
    private const float JumpSeconds = 0.6f;
    private const float StepSeconds = 0.3f;
    private const float LongestRest = 0.5f;

    /// <summary>How long, in real time, an icon of a burst can take from its start to its end on the counter.</summary>
    public const float LongestBounce = JumpSeconds + LongestRest + StepSeconds * 2;

    [Authored] private Image _moneyIcons = null!;

    private TweenSequence? _sequence;

    private Transform Icon => _moneyIcons.Transform;

    public void SetResourceSprite(Sprite sprite) => _moneyIcons.Sprite = sprite;

    /// <summary>Hops out from the start and flies to the target, in real time.</summary>
    public void BounceTo(Transform target, Vector2 start, Action onComplete)
    {
        Icon.LocalScale = new Vector3(GameRandom.Range(0.5f, 1f));
        Fly(Icon.TweenJump(Around(start), JumpHeight, JumpSeconds), GameRandom.Range(0f, LongestRest), target, onComplete).Unscaled();
    }

    /// <summary>Springs out from the start and flies to the target, in game time.</summary>
    public void BoomTo(Transform target, Vector2 start, Action onComplete) =>
        Fly(Icon.TweenPosition(Around(start), StepSeconds).Eased(Ease.InOutElastic), GameRandom.Range(0f, StepSeconds), target, onComplete);

    private static Vector3 Around(Vector2 start) =>
        new(start.X + GameRandom.Range(-Scatter, Scatter), start.Y + GameRandom.Range(-Scatter, Scatter), 0);

    private Tween Fly(Tween scatter, float rest, Transform target, Action onComplete)
    {
        _sequence?.Kill();

        // The counter is read in flight: a line that the reward itself brings up has no place yet when the burst begins. The
        // tween runs a share of the way, so that its last step, too, puts the icon on the counter.
        Vector3? from = null;
        var homing = Tweens.Value(
            0, 1, StepSeconds, amount => Icon.Position = Vector3.Lerp(from ??= Icon.Position, target.Position, amount));
        _sequence = Tweens.Sequence().Then(scatter).ThenWait(rest).Then(homing).Then(Icon.TweenScale(0, StepSeconds));
        return _sequence.OnComplete(onComplete).BoundTo(this);
    }
}
