/*
 * Declares the click side of touch input: the events that subscribers see and the recogniser that
 * is polled for them. TouchInputService forwards the events to its own click recogniser and calls
 * that recogniser's Update last in each frame, after drags and pinches.
 */
using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.TouchInput;

public delegate void InputClickDelegate(Vector3 clickPosition, bool isDoubleClick, bool isLongTap);

public delegate void InputPositionDelegate(Vector3 pos);

/// <summary>The events of fingers coming down and lifting.</summary>
public interface IClick
{
    event InputClickDelegate? OnInputClick;

    event InputPositionDelegate? OnInputClickUp;

    event InputPositionDelegate? OnInputClickDown;
}

/// <summary>The recogniser behind <see cref="IClick"/>.</summary>
public interface IClickService : IClick, IService
{
    bool IsClickPrevented { get; set; }

    bool WasFingerDownLastFrame { get; set; }

    float LastClickTimeReal { get; set; }

    float LastFingerDownTimeReal { get; set; }

    Vector3 LastFinger0DownPos { get; set; }

    void FingerDown();

    void Update();
}
