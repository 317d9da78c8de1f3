namespace Quorrel.Engine.Input;

/// <summary>The four steering directions. The host maps W, A, S, D and the arrow keys to them.</summary>
[Flags]
public enum Keys
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 4,
    Right = 8,
}

/// <summary>A finger on the screen, in pixels with y up.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position);

/// <summary>What the player's hands are doing. The host sets the first four properties before each step.</summary>
public sealed class InputState
{
    /// <summary>The finger that the mouse stands for. The wheel's two fingers have other ids.</summary>
    public const int MouseFinger = 0;

    /// <summary>How much one notch of the wheel changes the distance between the pinching fingers.</summary>
    private const float PinchPerNotch = 1.12f;

    /// <summary>The fingers stay down this long after the last notch, so that a run of notches is one pinch.</summary>
    private const float PinchLinger = 0.2f;

    private const float PinchEasePerFrame = 0.35f;

    private readonly List<Touch> _touches = [];
    private Vector2 _pinchCenter;
    private float _pinchReach;
    private float _notchesLeft;
    private float _pinchTimeLeft;

    /// <summary>The mouse's position in pixels, y up.</summary>
    public Vector2 Pointer { get; set; }

    public bool PointerDown { get; set; }

    /// <summary>Notches turned since the last step, positive away from the player. The step uses them up.</summary>
    public float Wheel { get; set; }

    public Keys Keys { get; set; }

    /// <summary>Whether the back button was pressed since the last step: Escape on a desktop. The step uses it up.</summary>
    public bool Back { get; set; }

    /// <summary>Whether the back button was pressed for this frame, and not yet taken.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>
    /// Takes this frame's back press, for what answers it, so that nothing under it answers it too: a dialog over the game and
    /// then the window beneath it would both have gone back.
    /// </summary>
    public bool TakeBack()
    {
        var pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    /// <summary>Has no bearing on the wheel's pinch, which is the only source of a second finger here.</summary>
    public bool MultiTouch { get; set; } = true;

    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Whether the touches are the wheel's two fingers.</summary>
    public bool IsPinching => _pinchTimeLeft > 0;

    /// <summary>The direction of the held keys, of length 1 or 0.</summary>
    public Vector2 KeyDirection => new Vector2(Held(Keys.Right) - Held(Keys.Left), Held(Keys.Up) - Held(Keys.Down)).Normalized();

    /// <summary>Rebuilds the touch list, after the interface has taken the wheel's notches that were meant for it.</summary>
    internal void UpdateTouches(float seconds, Vector2 screen)
    {
        (BackPressed, Back) = (Back, false);
        var notches = Wheel;
        Wheel = 0;
        var wasPinching = IsPinching;
        _touches.Clear();

        if (PointerDown)
        {
            // A frame without fingers parts the pinch from the press, or the two would read as one gesture.
            _pinchTimeLeft = _notchesLeft = 0;
            if (!wasPinching)
            {
                _touches.Add(new Touch(MouseFinger, Pointer));
            }

            return;
        }

        _notchesLeft += notches;
        _pinchTimeLeft = notches != 0 ? PinchLinger : _pinchTimeLeft - seconds;
        if (!IsPinching)
        {
            _notchesLeft = 0;
            return;
        }

        if (wasPinching)
        {
            var turned = _notchesLeft * PinchEasePerFrame;
            _notchesLeft -= turned;
            _pinchReach *= float.Pow(PinchPerNotch, turned);
        }
        else
        {
            _pinchCenter = screen / 2;
            _pinchReach = screen.X / 5;
        }

        _touches.Add(new Touch(1, _pinchCenter - new Vector2(_pinchReach, 0)));
        _touches.Add(new Touch(2, _pinchCenter + new Vector2(_pinchReach, 0)));
    }

    private int Held(Keys key) => (Keys & key) != 0 ? 1 : 0;
}
