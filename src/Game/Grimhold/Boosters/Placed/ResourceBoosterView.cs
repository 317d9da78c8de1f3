/*
 * Shows the cart, its button and its trigger volume in step with the offer, which the presenter
 * passes in through SetAvaiable. The hero's entering and leaving only scale the canvas that pops
 * up; the button is switched separately, a second after the offer opens. After Boost, the pouring
 * tween keeps the cart visible past the end of the offer and then hides it.
 */
using Infrastructure.Triggers;
using Quorrel.Engine.Animation;
using Quorrel.Engine.Physics;

namespace Grimhold.Boosters;

/// <summary>The resource cart, whose button pops up as the hero comes near.</summary>
public sealed class ResourceBoosterView : SceneComponent, ITriggerListener
{
    private const float ButtonDelay = 1;
    private const float PourSeconds = 1.2f;
    private const float PopSeconds = 0.3f;

    [Authored] private AdsButtonLayout _adsButtonLayout = null!;
    [Authored] private SceneObject _cartModel = null!;
    [Authored] private Animator? _animator;
    [Authored] private TriggerVolume _collider = null!;
    [Authored] private SceneObject _canvas = null!;

    private Tween? _scaleTween;
    private Tween? _pouring;

    public AdsButtonLayout AdsButtonLayout => _adsButtonLayout;

    public SceneObject CartModel => _cartModel;

    public void SetAvaiable(bool isAvailable)
    {
        _collider.Enabled = isAvailable;
        if (isAvailable)
        {
            Pending();
            return;
        }

        // A volume that is switched off raises no exit, so the hero's leaving would go unnoticed.
        _canvas.Active = false;
        _adsButtonLayout.SetObjectActive(false);
        // Boost has run just before when the offer was used, so a cart that is pouring stays until
        // its tween hides it; otherwise it goes now.
        _cartModel.Active = _pouring is { IsActive: true };
    }

    public void Pending()
    {
        // If the offer returns during the pouring, the old tween would hide the cart that has just
        // come back.
        _pouring?.Kill();
        _cartModel.Active = true;
        Tweens.After(ButtonDelay, () => _adsButtonLayout.SetObjectActive(true)).Unscaled().BoundTo(this);
    }

    public void Boost()
    {
        _adsButtonLayout.SetObjectActive(false);
        // With no animator the pouring tween is never set, so the cart disappears as soon as the
        // offer ends.
        if (_animator is null)
        {
            return;
        }

        _animator.SetTrigger("Action");
        _pouring = Tweens.After(PourSeconds, () => _cartModel.Active = false).Unscaled().BoundTo(this);
    }

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.Owner.Get<Player>() is null)
        {
            return;
        }

        _canvas.Active = true;
        // Starts from nothing at each entry, so the pop plays in full even if the canvas was still
        // shrinking.
        _canvas.Transform.LocalScale = Vector3.Zero;
        ScaleButton(1);
        _animator?.SetTrigger("Idle");
    }

    public void OnVolumeLeft(TriggerVolume other)
    {
        if (other.Owner.Get<Player>() is not null)
        {
            ScaleButton(0).OnComplete(() => _canvas.Active = false);
        }
    }

    private Tween ScaleButton(float scale)
    {
        // A hero who returns within 0.3 seconds replaces the shrinking tween, whose completion
        // would otherwise switch off the canvas that is growing again.
        _scaleTween?.Kill();
        return _scaleTween = _canvas.Transform.TweenScale(scale, PopSeconds);
    }
}
