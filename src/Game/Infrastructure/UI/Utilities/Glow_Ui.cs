using Quorrel.Engine.Animation;

namespace Infrastructure.UI;

/// <summary>A pulse that draws the eye to a button.</summary>
public sealed class Glow_Ui : SceneComponent
{
    private const float Punch = 0.1f;
    private const float PulseSeconds = 1;

    [Authored] private ClipPlayer? _animation;

    /// <summary>Pulses once when asked, instead of for ever from the moment it is enabled.</summary>
    [Authored] private bool _manualRun;

    private Tween? _tween;

    public void StarGlow() => Pulse(endless: !_manualRun);

    public void StartGlowInfinity(bool infinite) => Pulse(infinite).Unscaled();

    public void StopGlow()
    {
        _tween?.Kill();
        _animation?.Stop();
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnSwitchedOn()
    {
        if (!_manualRun)
        {
            StarGlow();
        }
    }

    protected override void OnSwitchedOff() => StopGlow();

    private Tween Pulse(bool endless)
    {
        _animation?.Play();
        return _tween = Tweens.Value(0, float.Pi, PulseSeconds, angle => Transform.LocalScale = new Vector3(1 + Punch * float.Sin(angle)))
            .Looping(endless ? Tween.Forever : 1).BoundTo(this).OnComplete(() => _animation?.Play());
    }
}
