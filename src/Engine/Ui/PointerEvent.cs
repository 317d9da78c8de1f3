namespace Quorrel.Engine.Ui;

/// <summary>Where the pointer is and how far it moved in this frame, in pixels with y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>
/// Marks a control. An event goes to the touched object or the nearest one above it that has an enabled handler of that kind,
/// and there to every such handler.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>Raised after the release, if that is over the pressed control and no drag took the press away.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
