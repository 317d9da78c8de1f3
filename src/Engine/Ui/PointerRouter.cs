/*
 * Route compares the input with the state kept from its previous call and picks a press, a drag
 * step or a release. The press chooses the objects that will get its later events, and they are
 * kept until the release, wherever the pointer goes. A drag that passes the threshold cancels the
 * click, and may end the press early.
 */
using Quorrel.Engine.Input;

namespace Quorrel.Engine.Ui;

/// <summary>Turns the mouse's state into press, click, drag and wheel events on the controls under it.</summary>
internal sealed class PointerRouter(UiSystem ui, InputState input)
{
    /// <summary>How far the pointer moves, in screen canvas units, before a press becomes a drag.</summary>
    private const float DragThreshold = 14;

    /// <summary>
    /// Three separate targets, since the nearest handler of each kind may sit on a different
    /// ancestor of the touched object.
    /// </summary>
    private SceneObject? _pressed;
    private SceneObject? _clicked;
    private SceneObject? _dragged;
    private Vector2 _start;
    private Vector2 _last;
    private bool _dragging;

    /// <summary>Whether the press in progress began on the interface; null between presses.</summary>
    public bool? PressedOnUi { get; private set; }

    public void Route()
    {
        var pointer = new PointerEvent(input.Pointer, input.Pointer - _last);
        _last = input.Pointer;
        // False also counts as a press in progress, so a pointer that went down outside the
        // interface and slides onto it presses nothing.
        if (input.PointerDown && PressedOnUi is null)
        {
            Press(pointer);
        }
        else if (input.PointerDown)
        {
            Drag(pointer);
        }
        else if (PressedOnUi is not null)
        {
            Release(pointer);
        }

        if (input.Wheel != 0 && ui.HitTest(input.Pointer) is { } hit && hit.Get<Joystick>() is null)
        {
            Send<IWheelHandler, float>(Target<IWheelHandler>(hit), input.Wheel, static (handler, notches) => handler.OnWheel(notches));
            // The notches are used up even if no handler was found, so code that reads the input
            // later doesn't see a wheel turned over the interface.
            input.Wheel = 0;
        }
    }

    private static SceneObject? Target<T>(SceneObject? hit)
    {
        for (; hit is not null; hit = hit.Parent)
        {
            if (hit.Components.Any(component => component is T && component.IsLive))
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Reads the count afresh on each step, because a handler may change the components while the
    /// loop runs. A null target gets nothing.
    /// </summary>
    private static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> raise)
    {
        for (var i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and SceneComponent { IsLive: true })
            {
                Guard.Run((raise, handler, argument), static call => call.raise(call.handler, call.argument));
            }
        }
    }

    private void Press(PointerEvent pointer)
    {
        var hit = ui.HitTest(pointer.Position);
        (PressedOnUi, _start, _dragging) = (hit is not null, pointer.Position, false);
        (_pressed, _clicked, _dragged) = (Target<IPressHandler>(hit), Target<IClickHandler>(hit), Target<IDragHandler>(hit));
        Send<IPressHandler, PointerEvent>(_pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Drag(PointerEvent pointer)
    {
        if (_dragged is null || pointer.Delta == Vector2.Zero)
        {
            return;
        }

        if (!_dragging)
        {
            // With a screen scale of 2, the 14 units are 28 pixels. The distance is measured from
            // the start of the press, so slow movement adds up.
            if (Vector2.Distance(pointer.Position, _start) < DragThreshold * Canvas.ScreenScale)
            {
                return;
            }

            (_dragging, _clicked) = (true, null);
            // A button inside a scroll view is let go as soon as the view starts to drag; an
            // object that handles both stays pressed until the release.
            if (_pressed != _dragged)
            {
                LetGo(pointer);
            }

            Send<IDragHandler, PointerEvent>(_dragged, pointer, static (handler, e) => handler.OnDragBegin(e));
        }

        Send<IDragHandler, PointerEvent>(_dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(PointerEvent pointer)
    {
        PressedOnUi = null;
        // Decided before OnPointerUp is sent, since that handler may move or hide what lies under
        // the pointer.
        var clicks = _clicked is not null && Target<IClickHandler>(ui.HitTest(pointer.Position)) == _clicked;
        LetGo(pointer);
        if (clicks)
        {
            Send<IClickHandler, PointerEvent>(_clicked, pointer, static (handler, e) => handler.OnClick(e));
        }

        if (_dragging)
        {
            Send<IDragHandler, PointerEvent>(_dragged, pointer, static (handler, e) => handler.OnDragEnd(e));
        }

        _clicked = _dragged = null;
    }

    /// <summary>
    /// Forgetting the target keeps a press that a drag has ended from getting a second OnPointerUp
    /// at the release.
    /// </summary>
    private void LetGo(PointerEvent pointer)
    {
        Send<IPressHandler, PointerEvent>(_pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        _pressed = null;
    }
}
