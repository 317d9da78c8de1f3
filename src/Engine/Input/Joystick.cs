using Quorrel.Engine.Ui;

namespace Quorrel.Engine.Input;

/// <summary>An on-screen stick that floats to where a press on its area begins. The steering keys deflect it too.</summary>
public sealed class Joystick : UiElement, IPressHandler, IDragHandler
{
    /// <summary>A direct child, centred on its pivot. It rests where it is authored.</summary>
    [Authored] private UiRect _ring = null!;

    [Authored] private UiRect _knob = null!;
    [Authored] private CanvasGroup _look = null!;

    /// <summary>How far the knob travels to full deflection.</summary>
    [Authored] private float _reach = 90;

    [Authored] private float _deadZone = 0.1f;
    [Authored] private float _restingAlpha = 0.45f;

    /// <summary>How faint the stick is while the game holds the hero still.</summary>
    [Authored] private float _stillAlpha = 0.2f;

    private Vector2 _rest;
    private bool _held;

    /// <summary>Raised after the knob has moved.</summary>
    public event Action? Dragged;

    /// <summary>Right and up, of length 1 at most; zero in the dead zone and when released.</summary>
    public Vector2 Deflection { get; private set; }

    /// <summary>
    /// Whether the game holds the hero still, as while the camera shows something else. The stick then fades and its knob stays at
    /// rest, for no push moves him; what is pushed still counts, and moves him as soon as he is let go.
    /// </summary>
    public bool HoldsStill
    {
        get;
        set
        {
            field = value;
            Deflect(Deflection);
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        _held = true;
        _ring.Transform.LocalPosition = new Vector3(Rect.FromScreen(pointer.Position), 0);
        Deflect(Vector2.Zero);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Release();

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!_held)
        {
            return;
        }

        Deflect(_ring.FromScreen(pointer.Position) / _reach);
        Dragged?.Invoke();
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
    }

    protected override void OnCreated()
    {
        _rest = _ring.AnchoredPosition;
        _look.Alpha = _restingAlpha;
    }

    protected override void OnSwitchedOff() => Release();

    protected internal override void OnFrame()
    {
        if (!_held)
        {
            FollowKeys();
        }

        var alpha = HoldsStill ? _stillAlpha : _held || Deflection != Vector2.Zero ? 1 : _restingAlpha;
        _look.Alpha = float.Lerp(_look.Alpha, alpha, float.Min(1, GameTime.UnscaledDelta * 12));
    }

    private void FollowKeys()
    {
        var direction = Runtime.Current.Input.KeyDirection;

        // A window, a dialog or a tutorial overlay covers both the stick and the middle of the screen; a button does not.
        if (direction != Vector2.Zero && Runtime.Current.Ui.IsBlocked(Rect, _ring.ScreenPoint, Rect.ScreenPoint))
        {
            direction = Vector2.Zero;
        }

        Deflect(direction);
        if (direction != Vector2.Zero)
        {
            Dragged?.Invoke();
        }
    }

    private void Deflect(Vector2 amount)
    {
        var length = amount.Length();
        if (length > 1)
        {
            amount /= length;
        }

        _knob.AnchoredPosition = HoldsStill ? Vector2.Zero : amount * _reach;
        Deflection = length < _deadZone ? Vector2.Zero : amount;
    }

    private void Release()
    {
        _held = false;
        _ring.AnchoredPosition = _rest;
        Deflect(Vector2.Zero);
    }
}
