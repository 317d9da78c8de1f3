/*
 * Shows a booster that lies in the world until it is taken or runs out. The presenter calls
 * Pending when the wait starts, passes the share of time left to OnUpdate, and calls Boost for
 * either ending. The button starts hidden and appears after a delay; both delays run on unscaled
 * time and are bound to this component.
 */
using Infrastructure.Triggers;
using Quorrel.Engine.Animation;
using Quorrel.Engine.Physics;

namespace Grimhold.Boosters;

/// <summary>A booster lying in the world, with its button and the bar of the time it has left.</summary>
public sealed class DropedBoosteView : SceneComponent, ITriggerListener
{
    private const float ButtonDelay = 1;
    private const float LeaveSeconds = 1;

    [Authored] private AdsButtonLayout _adsButtonLayout = null!;
    [Authored] private Slider? _progress;
    [Authored] private Animator? _animator;

    private Tween? _showButton;

    public AdsButtonLayout AdsButtonLayout => _adsButtonLayout;

    public void Pending() => _showButton = Tweens.After(ButtonDelay, () => _adsButtonLayout.SetObjectActive(true)).Unscaled().BoundTo(this);

    public void OnUpdate(float left) => _progress?.Value = left;

    /// <summary>Leaves, whether taken or expired.</summary>
    public void Boost()
    {
        // A booster that ends within the first second still has this tween pending, and it would
        // switch the button back on after the next line hides it.
        _showButton?.Kill();
        _adsButtonLayout.SetObjectActive(false);
        if (_animator is null)
        {
            return;
        }

        _animator.SetTrigger("Action");
        Tweens.After(LeaveSeconds, () => Owner.Destroy()).Unscaled().BoundTo(this);
    }

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.Owner.Get<Player>() is not null)
        {
            _animator?.SetTrigger("Idle");
        }
    }

    public void OnVolumeLeft(TriggerVolume other)
    {
    }

    protected override void OnCreated() => _adsButtonLayout.SetObjectActive(false);
}
