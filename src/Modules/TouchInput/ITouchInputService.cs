using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.TouchInput;

public delegate void InputMouseZoomAmount(float progress);

/// <summary>All gestures in one place. Every touch is reported, also one that lands on the interface.</summary>
public interface ITouchInputService : IPinch, IDrag, ILongTap, IClick, IService
{
    event InputMouseZoomAmount? OnMouseZoom;

    bool IsInputOnLockedArea { get; set; }

    bool IsBlockTouch { get; set; }

    /// <summary>The first finger's position; zero when none is down.</summary>
    Vector3 GetActualTouchPosition();
}
