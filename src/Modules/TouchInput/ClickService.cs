namespace Quorrel.Modules.TouchInput;

/// <summary>Reports one down and one up for every period in which any finger is on the screen.</summary>
public sealed class ClickService : IClickService
{
    private State _state;
    private Vector3 _touchPosition;

    public event InputClickDelegate? OnInputClick { add { } remove { } }

    public event InputPositionDelegate? OnInputClickUp;

    public event InputPositionDelegate? OnInputClickDown;

    public enum State
    {
        None,
        ClickDown,

        /// <summary>Still down after the first frame, with however many fingers.</summary>
        Pinch,
    }

    public bool IsClickPrevented { get; set; }

    public bool WasFingerDownLastFrame { get; set; }

    public float LastClickTimeReal { get; set; }

    public float LastFingerDownTimeReal { get; set; }

    public Vector3 LastFinger0DownPos { get; set; }

    public void FingerDown() => OnInputClickDown?.Invoke(new Vector3(TouchWrapper.AverageTouchPos, 0));

    public void Update()
    {
        if (TouchWrapper.IsFingerDown)
        {
            _touchPosition = TouchWrapper.PositionOf(0);
            _state = _state == State.None ? State.ClickDown : State.Pinch;
            if (_state == State.ClickDown)
            {
                OnInputClickDown?.Invoke(_touchPosition);
            }
        }
        else if (_state != State.None)
        {
            _state = State.None;
            OnInputClickUp?.Invoke(_touchPosition);
        }
    }
}
