/*
 * Turns a hold into repeated clicks. The pointer handlers only set a flag; OnFrame counts the time
 * while it is set and invokes the button at intervals that depend on the length of the hold. Break
 * ends the hold when the component is switched off or the button stops being interactable.
 */
namespace Infrastructure.UI;

/// <summary>Repeats a button's click while it is held, faster as the hold goes on.</summary>
public sealed class SpamButton : SceneComponent, IPressHandler
{
    [Authored] private SpamButtonConfig _config = null!;
    [Authored] private ButtonLayout _button = null!;

    private float _timer;
    private float _timerDelay;
    private bool _isDown;

    public void OnPointerDown(PointerEvent pointer) => _isDown = true;

    public void OnPointerUp(PointerEvent pointer) => (_isDown, _timer) = (false, 0);

    public void Break()
    {
        if (!_isDown)
        {
            return;
        }

        (_isDown, _timer) = (false, 0);
        _button.DoUpClickAnimation();
    }

    protected override void OnSwitchedOff() => Break();

    protected override void OnFrame()
    {
        if (!_isDown)
        {
            _timer = _timerDelay = 0;
            return;
        }

        _timer += GameTime.Delta;
        _timerDelay += GameTime.Delta;
        var interval = _config.GetLevelFor(_timer);
        if (_timerDelay <= interval)
        {
            return;
        }

        // Subtracting keeps the overshoot: 0.25 seconds against an interval of 0.2 leaves 0.05
        // towards the next click.
        _timerDelay -= interval;
        if (_button.GetInteractable())
        {
            _button.TryInvoke();
        }
        else
        {
            Break();
        }
    }
}
