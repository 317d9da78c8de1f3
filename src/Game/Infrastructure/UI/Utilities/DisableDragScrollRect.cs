/*
 * Filters drag and wheel input, passing each event on to the base scroll view only while manual
 * scrolling is allowed.
 */
namespace Infrastructure.UI;

/// <summary>A scroll view that only code may move, unless told otherwise.</summary>
public sealed class DisableDragScrollRect : ScrollView
{
    /// <summary>
    /// False by default, so input is dropped until this is set. It is read at every event, so a
    /// change applies from the next one.
    /// </summary>
    public bool allowManualScroll;

    public override void OnDragBegin(PointerEvent pointer)
    {
        if (allowManualScroll)
        {
            base.OnDragBegin(pointer);
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (allowManualScroll)
        {
            base.OnDrag(pointer);
        }
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (allowManualScroll)
        {
            base.OnDragEnd(pointer);
        }
    }

    public override void OnWheel(float notches)
    {
        if (allowManualScroll)
        {
            base.OnWheel(notches);
        }
    }
}
