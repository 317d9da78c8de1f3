/*
 * Declares a pinch as a start, a run of updates and a stop. In PinchService the start and the
 * first update come in the same frame, start first.
 */
using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.TouchInput;

/// <summary>
/// The centre is in pixels, but the distance is a share of the screen.
/// </summary>
public delegate void PinchStartDelegate(Vector3 pinchCenter, float pinchDistance);

public delegate void PinchUpdateExtendedDelegate(PinchUpdateData pinchUpdateData);

/// <summary>The events of a two-finger pinch.</summary>
public interface IPinch
{
    event PinchStartDelegate? OnPinchStart;

    event PinchUpdateExtendedDelegate? OnPinchUpdateExtended;

    event Action? OnPinchStop;
}

/// <summary>The recogniser behind <see cref="IPinch"/>.</summary>
public interface IPinchService : IPinch, IService
{
    bool IsPinching { get; }

    bool WasPinchingLastFrame { get; set; }

    void Update();
}
