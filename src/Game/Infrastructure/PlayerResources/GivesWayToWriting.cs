using UI.ReferenceNavigation;

namespace Infrastructure.PlayerResources;

/// <summary>
/// Fades each part of the display under it (each child with a canvas group: the lines of a column, a button, a panel, the clock, or
/// a bar that stands in the world over someone's head) out as writing in the world comes near it, so that it is gone before it
/// would hide any, and brings it back once the writing has passed. A part fades to a ghost faint enough for the writing to read
/// through it; a button keeps enough of itself for the player to find and press it. The parts keep their places, so nothing
/// on the display moves while the world scrolls under it.
/// </summary>
public sealed class GivesWayToWriting : SceneComponent
{
    /// <summary>Within this many of the display's units from writing a part is gone.</summary>
    private const float Clear = 4;

    /// <summary>
    /// Over this many more it fades, in step with the writing's approach. Both together stay under the parts' distance from the
    /// screen's edge, so that writing which only peeps in at the edge leaves them be.
    /// </summary>
    private const float Fade = 20;

    /// <summary>How near, in the display's units, writing may come before a part begins to give way to it.</summary>
    public const float Reach = Clear + Fade;

    /// <summary>How much of the whole way back from gone to solid a part comes in a second, once the writing has moved off.</summary>
    private const float ReturnRate = 3;

    /// <summary>Less than this much of a part does not count as seen.</summary>
    private const float Seen = 0.01f;

    /// <summary>How much of each part stays over writing: little enough for the writing under it to read through it.</summary>
    [Authored] private float _least;

    /// <summary>How much stays of the part that the player needs now, such as the line that his quest counts.</summary>
    [Authored] private float? _leastNeeded;

    [Inject] private WritingInView _writing = null!;
    [Inject] private DisplayInView _display = null!;

    /// <summary>The part that the player needs to read now, if any; it gives way less.</summary>
    public SceneObject? Needed { get; set; }

    /// <summary>Whether the box touches one of the parts where it can be seen now.</summary>
    public bool Shows(UiBox box)
    {
        // By index, for an enumerator of the list would be boxed: the arrows ask this many times a frame.
        var parts = Owner.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            // A row that holds nothing yet (the boosters', the promotions') takes no room.
            if (part.ActiveInHierarchy && part.Get<CanvasGroup>() is { Alpha: > Seen }
                && (part.Children.Count > 0 || part.Get<Graphic>() is not null) && !UiRect.Of(part).ScreenBox.Overlap(box).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnCreated() => _display.Add(this);

    protected override void OnDiscarded() => _display.Remove(this);

    protected override void OnLateFrame()
    {
        // Writing that the frame's tweens have just popped up counts from the frame it is first drawn in.
        _writing.Settle();
        var pixels = float.Min(Runtime.Current.Display.Width, Runtime.Current.Display.Height) / Canvas.ShorterSide;
        var rise = GameTime.UnscaledDelta * ReturnRate;
        var parts = Owner.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.ActiveInHierarchy && part.Get<CanvasGroup>() is { } group)
            {
                // A bar over someone's head gives way to words, not to what the player must see beside him, such as the boss.
                var canvas = part.Get<Canvas>();
                var gap = _writing.Gap(UiRect.Of(part).ScreenBox, besides: canvas, marks: canvas is null or { Space: CanvasSpace.Screen })
                    - pixels * Clear;
                var least = part == Needed ? _leastNeeded ?? _least : _least;
                var goal = float.Lerp(least, 1, float.Clamp(gap / (pixels * Fade), 0, 1));
                group.Alpha = float.Min(goal, group.Alpha + rise);
            }
        }
    }
}
