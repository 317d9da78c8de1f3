using UI.ReferenceNavigation;

namespace Infrastructure.PlayerResources;

/// <summary>
/// Fades each line of its column out as writing in the world comes near it, so that it is gone before it would hide any, and brings
/// it back once the writing has passed. The lines keep their places, so nothing in the column moves while the world scrolls under it.
/// </summary>
public sealed class GivesWayToWriting : SceneComponent
{
    /// <summary>Within this many of the column's units from writing a line is gone.</summary>
    private const float Clear = 4;

    /// <summary>
    /// Over this many more it fades, in step with the writing's approach. Both together stay under the lines' distance from the
    /// screen's edge, so that writing which only peeps in at the edge leaves them be.
    /// </summary>
    private const float Fade = 20;

    /// <summary>How much of the whole way back from gone to solid a line comes in a second, once the writing has moved off.</summary>
    private const float ReturnRate = 3;

    [Inject] private WritingInView _writing = null!;

    protected override void OnLateFrame()
    {
        var pixels = float.Min(Runtime.Current.Display.Width, Runtime.Current.Display.Height) / Canvas.ShorterSide;
        var rise = GameTime.UnscaledDelta * ReturnRate;
        foreach (var line in Owner.Children)
        {
            if (line.ActiveInHierarchy && line.Get<CanvasGroup>() is { } group)
            {
                var gap = _writing.Gap(UiRect.Of(line).ScreenBox) - pixels * Clear;
                var goal = float.Clamp(gap / (pixels * Fade), 0, 1);
                group.Alpha = float.Min(goal, group.Alpha + rise);
            }
        }
    }
}
